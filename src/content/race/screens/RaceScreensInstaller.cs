namespace DariVor.Content.Race;

/// <summary>What is shown over a race, from the countdown to the offer of a revive.</summary>
public static class RaceScreensInstaller
{
    public static void Install(UIRoot ui)
    {
        // TODO(elimination): var qualification = QualificationLayout.Install(ui);
        ui.Add(PreRunLayout.Build());
        ui.Add(InGameLayout.Build());
        ui.Add(ReviveLayout.Build());
        ui.AddOverlay(NoticeLayout.Build(), UILayer.Toasts);
        ui.Scene.AddManager(new FreeReviveManager());
        ui.Scene.AddManager(new GemReviveManager());
    }
}
