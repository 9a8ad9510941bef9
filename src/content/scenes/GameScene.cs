namespace DariVor.Content;

/// <summary>The race and the managers of the meta game. Loaded last, once the UI scene is awake.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        scene.AddManager(new NewVFXManager());
        Opponents.OpponentsInstaller.Install(scene);
        scene.AddManager(new DeviceScreenHandler());
        Cards.CardsInstaller.Install(scene);
        UI.Projection.Install(scene);
        Track.TrackInstaller.Install(scene);
        Mechanics.MechanicsInstaller.Install(scene);
        Racers.PlayerInstaller.Install(scene);
        Opponents.StartBoostInstaller.Install(scene);
        Shop.ChestRoomInstaller.InstallManager(scene);
        Race.RaceInstaller.Install(scene);
        Progression.MissionsInstaller.InstallManager(scene);
        DevTools.DevToolsInstaller.Install(scene);
    }
}
