/*
 * Chooses when and where the local motorcycle appears. On the highway OnSceneLoaded triggers the
 * spawn, elsewhere OnPlayerJoined does; both go through SpawnOnce, which checks the flag, and then
 * SpawnPlayer, which picks a point and calls SpawnAt. An exception in SpawnAt shows an alert and
 * loads the menu.
 */
using Skarrow.Game.Frontend;
using Skarrow.Game.Platform;
using Skarrow.Game.Platform.Sessions;
using Skarrow.Game.Profile;

namespace Skarrow.Game.Riding;

/// <summary>On a session's runner: puts the local player's motorcycle into the ride, once.</summary>
public sealed class PlayerSpawner : Component, ISessionListener
{
    /// <summary>Spawn points lie on the ground, and a motorcycle's origin this far above it.</summary>
    public required float spawnHeight;

    /// <summary>Whoever reloads the scene within the session clears this, to get a new motorcycle.</summary>
    public bool _localPlayerSpawned;

    SessionRunner Runner => Node.Require<SessionRunner>();

    public void OnPlayerJoined(PlayerId player)
    {
        // Joins of other players are ignored, so each device spawns only its own motorcycle.
        if (player != Runner.LocalPlayer)
            return;
        if (GameScenes.IsActive(GameScenes.Highway))
            Log.Info("The rider will be spawned once the scene load is done.");
        else
            SpawnOnce("Oyuncu şimdi spawn ediliyor.");
    }

    public void OnSceneLoaded(SceneDefinition scene)
    {
        // Both index and name must match, so loading any other scene spawns nothing here.
        if (scene is { BuildIndex: GameScenes.Highway, Name: GameScenes.HighwayName })
            SpawnOnce("InfiniteMap sahnesi yüklendi, oyuncu spawn ediliyor!");
    }

    public void SpawnPlayer(PlayerId player)
    {
        if (Runner.PlayerObjectOf(player) is not null)
        {
            Log.Info("Oyuncu nesnesi zaten var, spawn işlemi atlanıyor.");
            return;
        }
        var spawnPoints = FindAllSpawnPoints();
        // An empty list must stop here, because the remainder below would divide by zero.
        if (spawnPoints.Count == 0)
        {
            Log.Error("Spawn noktaları bulunamadı!");
            return;
        }
        try
        {
            // Riders are spread over the points by index and wrap round: with 4 points, index 5
            // gets point 1.
            SpawnAt(spawnPoints[player.Index % spawnPoints.Count]);
            Log.Info("Oyuncu başarıyla spawn edildi.");
            // Set only after SpawnAt returns, so a failed spawn leaves it clear and SpawnOnce can
            // try again.
            _localPlayerSpawned = true;
        }
        catch (Exception failure)
        {
            Log.Error($"Oyuncu spawn edilirken hata oluştu: {failure.Message}", failure);
            AlertSystem.Instance.ShowAlert("Error!", "Something went wrong. Loading the menu scene.");
            App.Scenes.Load(GameScenes.MenuName);
        }
    }

    static IReadOnlyList<Node> FindAllSpawnPoints()
    {
        if (!TutorialStateManager.IsTutorialRunning)
        {
            var points = Find.AllTagged(RideTags.SpawnPoint);
            if (points.Count == 0)
                Log.Warning("SpawnPoint etiketine sahip obje bulunamadı.");
            return points;
        }
        // The tutorial uses one tagged point, so every player index maps to it: any remainder by 1
        // is 0.
        if (Find.Tagged(RideTags.TutorialSpawnPoint) is not { } point)
        {
            Log.Error("Tutorial spawn noktası bulunamadı!");
            return [];
        }
        Log.Info("Tutorial spawn noktası bulundu.");
        return [point];
    }

    void SpawnOnce(string announcement)
    {
        Log.Info(_localPlayerSpawned ? "Oyuncu zaten spawn edildi, işlem atlanıyor." : announcement);
        if (!_localPlayerSpawned)
            SpawnPlayer(Runner.LocalPlayer);
    }

    void SpawnAt(Node point)
    {
        var player = PlayerOperations.Instance;
        // A missing template throws here and is caught in SpawnPlayer, which then leads back to
        // the menu.
        var template = (TutorialStateManager.IsTutorialRunning ? player.tutorialVehicle : player.currentVehicle)
            ?? throw new InvalidOperationException($"There is no template for {player.currentVehicleID}.");
        Runner.Spawn(player.currentVehicleID, template, point.Position + Vector3.UnitY * spawnHeight, point.Rotation);
    }
}
