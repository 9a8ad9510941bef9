namespace DariVor.Content.Race;

/// <summary>What is shown over a race, from the countdown to the offer of a revive.</summary>
public static class RaceScreensInstaller
{
    public static void Install(UIRoot ui)
    {
        var qualification = RoundPopUps.Qualification(InGameLayout.FirstCounterTop);
        var preRun = PreRunLayout.Build(qualification);
        ui.Add(preRun);
        ui.Add(InGameLayout.Build(qualification));
        ui.Add(ReviveLayout.Build(qualification));
        ui.Add(qualification);
        ui.Add(RoundResultPage.Build());
        ui.Add(Endless.EndlessResultPage.Build());
        ui.Add(RoulettePage.Build());
        // The cup round's grid and the dinosaur race's line-up fill the panel over the track during the countdown.
        RectNode[] lineUps = [preRun.playerProfilesGridUI.RectNode, preRun.playersContainer];
        ui.AddOverlay(NoticeLayout.Build(keptClear: lineUps, PreRunLayout.NoticeClearBelowLineUp), UILayer.Toasts);
        ui.Scene.AddManager(new FreeReviveManager());
        ui.Scene.AddManager(new GemReviveManager());
    }
}
