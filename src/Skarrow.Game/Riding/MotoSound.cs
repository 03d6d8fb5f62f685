using Skarrow.Engine.Audio;

namespace Skarrow.Game.Riding;

/// <summary>Plays the engine's loop: it climbs through each gear under throttle and screams in the air.</summary>
public sealed class MotoSound : Component
{
    const float RevsPerGear = 0.1f;
    const float OffLoadVolume = 0.5f;

    /// <summary>Pitch over the gear ratio, which each gear shifts a little further along.</summary>
    public required Curve engineRPM;

    public EngineSounds engineSounds = new();

    AudioSource audioSource = null!;
    MotoController motoController = null!;
    float prevPitch;

    protected override void OnStart()
    {
        if (Node.Get<AudioSource>() is not { } source || Node.GetAbove<MotoController>() is not { } controller)
        {
            Log.Error("AudioSource or MotoController not found.");
            Enabled = false;
            return;
        }
        (audioSource, motoController) = (source, controller);
        audioSource.Loop = true;
        audioSource.Play();
    }

    protected override void OnFrame()
    {
        var (pitch, volume) = Wanted();
        float flow = Time.Delta * engineSounds.EngineFlow;
        prevPitch = audioSource.Pitch = Scalar.Approach(prevPitch, pitch, flow);
        audioSource.Volume = Scalar.Approach(audioSource.Volume, volume * engineSounds.maxVolume, flow);
    }

    (float Pitch, float Volume) Wanted()
    {
        var (bike, engine, sounds) = (motoController, motoController.engineSettings, engineSounds);
        // With nobody riding, the controller's fields stay as they were at the fall.
        if (!bike.Enabled)
            return (sounds.idlePitch + sounds.gearPitchFactor, OffLoadVolume);
        float gearPitch = sounds.gearPitchFactor * engine.currentGear;
        if (bike.isAirborne)
            return (sounds.airbornePitchFactor + gearPitch + engineRPM.Evaluate(1), OffLoadVolume);
        if (bike.rawCustomAccelerationAxis <= 0)
            return (sounds.idlePitch + gearPitch, OffLoadVolume);
        float revs = engineRPM.Evaluate(engine.gearRatio + engine.currentGear * RevsPerGear);
        return (revs + sounds.idlePitch + bike.rb.Speed * sounds.speedPitchFactor, 1);
    }
}
