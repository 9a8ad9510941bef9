namespace DariVor.Content.Race;

/// <summary>What is shown over a race, from the countdown to the offer of a revive.</summary>
public static class RaceScreensInstaller
{
    public static void Install(UIRoot ui)
    {
        var qualification = RoundPopUps.Qualification(InGameLayout.FirstCounterTop);
        ui.Add(PreRunLayout.Build(qualification, out var lineUps));
        ui.Add(InGameLayout.Build(qualification));
        ui.Add(ReviveLayout.Build(qualification));
        ui.Add(qualification);
        ui.Add(RoundResultPage.Build());
        ui.Add(Endless.EndlessResultPage.Build());
        ui.Add(RoulettePage.Build());
        ui.AddOverlay(NoticeLayout.Build(keptClear: lineUps), UILayer.Toasts);
        ui.Scene.AddManager(new FreeReviveManager());
        ui.Scene.AddManager(new GemReviveManager());
    }
}
