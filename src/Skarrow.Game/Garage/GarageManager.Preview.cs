/*
 * Puts a vehicle on the stand and fills in its brand, model and figures. PreviewVehicle resolves
 * the id, records the selection, replaces the preview node and dresses it, then refreshes the
 * texts, the list's marks and the purchase buttons, and last raises OnVehicleChanged. The
 * refreshes read selectedVehicleID, so it has to be set before them.
 */
using Skarrow.Engine.Ui;
using Skarrow.Game.Catalogue;
using Skarrow.Game.Frontend;
using Skarrow.Game.Riding;

namespace Skarrow.Game.Garage;

public sealed partial class GarageManager
{
    /// <summary>
    /// The next preview finds the one to remove by this tag, as no field holds the node.
    /// </summary>
    public const string PreviewTag = "VehiclePreview";

    public required Node vehiclePreviewSpawnPoint;

    public required Label vehicleBrandText, vehicleModelText;
    public required Image vehicleBrandImage;
    public required Label powerText, handlingText, topSpeedText, accelerationText, brakeText;
    public required Slider powerSlider, handlingSlider, topSpeedSlider, accelerationSlider, brakeSlider;

    /// <summary>
    /// Shows a vehicle on the stand, with its figures and its buttons. A version shows on the base bike.
    /// </summary>
    public void PreviewVehicle(string vehicleID)
    {
        // The base bike is in the list of versions too, so it is ruled out first. The id
        // ktn_duke_v2 counts as a version and is looked up as the base bike.
        bool isVersion = vehicleID != VehicleIds.BaseBike && BaseBikeVersion.Find(vehicleID) is not null;
        // An unknown id leaves the stand, the selection and the buttons as they were.
        if (FindVehicle(isVersion ? VehicleIds.BaseBike : vehicleID) is not { } vehicle)
        {
            Log.Error($"Vehicle not found. You called: {vehicleID}");
            return;
        }
        // For a version this is the base bike's id, not the version's.
        selectedVehicleID = vehicle.vehicleID;
        // A version is tried on by its own id, while the base bike itself is dressed in
        // currentVersionID. A preview without an applier is left as it is.
        SpawnVehiclePreview(vehicle)
            .GetBelow<CustomizationApplier>()?.UpdateVersion(isVersion ? vehicleID : currentVersionID);
        UpdateVehicleInfo(vehicle);
        UpdateGarageVisuals();
        OnVehicleChanged?.Invoke(vehicle.vehicleID);
    }

    Node SpawnVehiclePreview(VehicleData vehicle)
    {
        var previous = Find.Tagged(PreviewTag);
        Log.Info(previous is null ? "Vehicle preview not found." : "Vehicle preview found.");
        previous?.Hidden().Destroy();
        // A vehicle without a preview gets an empty node, so the stand is cleared and the steps
        // that follow still have a node to work on.
        var preview = (vehicle.vehiclePreview?.Invoke() ?? new Node()).Tagged(PreviewTag);
        (preview.Position, preview.Rotation) = (vehiclePreviewSpawnPoint.Position, vehiclePreviewSpawnPoint.Rotation);
        return App.Scenes.Add(preview);
    }

    void UpdateVehicleInfo(VehicleData vehicle)
    {
        vehicleBrandText.Text = vehicle.vehicleBrand.ToString();
        vehicleBrandImage.Sprite = vehicle.vehicleBrandSprite;
        vehicleModelText.Text = vehicle.vehilceModel;

        // The figures are read from the machine that would be ridden. It joins no scene, so it never comes to life.
        var moto = vehicle.vehiclePrefab().Require<MotoController>();
        Show(powerText, powerSlider, "Power", moto.engineSettings.torque);
        // Steering angle and acceleration are curves; the value of their first key serves as the
        // figure, so each needs at least one key.
        Show(handlingText, handlingSlider, "Handling", moto.steerAngle.Keys[0].Y);
        Show(topSpeedText, topSpeedSlider, "Speed", moto.engineSettings.topSpeed);
        Show(accelerationText, accelerationSlider, "Acceleration", moto.engineSettings.accelerationCurve.Keys[0].Y);
        Show(brakeText, brakeSlider, "Brake", moto.brakeForce);

        // The bar gets the raw value, and only the text is formatted.
        static void Show(Label text, Slider bar, string name, float value) =>
            (text.Text, bar.Value) = ($"{name}: {Figures.Format(value)}", value);
    }
}
