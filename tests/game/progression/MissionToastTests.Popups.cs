namespace DariVor.Tests;

// The toast over a popup or a dialog: it keeps clear of the panel, whichever of the two comes first, and glides rather
// than jumps to the place the panel leaves it.
public sealed partial class MissionToastTests
{
    public enum Over
    {
        RatingPrompt,
        Settings,
        PictureCropper,
        ChestRoom,
    }

    public enum First
    {
        Popup,
        Toast,

        /// <summary>The popup opens while the toast drops in.</summary>
        DuringTheDrop,
    }

    /// <summary>Its pace as it drops in, with room to spare; more in one frame is a jump that the eye cannot follow.</summary>
    private const float MostInAFrame = 200;

    /// <summary>
    /// A popup or dialog stays whole in view beside a toast, its title and buttons too, whichever came first: the toast
    /// stands where the panel leaves room, or over a popup that fills the screen at the top edge, and it goes there
    /// without a jump. However the popup comes and goes, the mission is announced once.
    /// </summary>
    [Theory]
    [InlineData(Over.RatingPrompt, First.Popup)]
    [InlineData(Over.RatingPrompt, First.Toast)]
    [InlineData(Over.Settings, First.Popup)]
    [InlineData(Over.Settings, First.Toast)]
    [InlineData(Over.Settings, First.DuringTheDrop)]
    [InlineData(Over.PictureCropper, First.Popup)]
    [InlineData(Over.PictureCropper, First.Toast)]
    [InlineData(Over.ChestRoom, First.Popup)]
    [InlineData(Over.ChestRoom, First.Toast)]
    [InlineData(Over.ChestRoom, First.DuringTheDrop)]
    public void A_toast_never_covers_the_panel_of_an_open_popup(Over over, First first)
    {
        using var game = Launch.Booted();
        game.WaitForClearMenu();
        var toast = game.Find<MissionsToastView>();
        var whole = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        bool InView() =>
            toast.Node.ActiveInHierarchy
            && toast.RectNode.ScreenRect is var rect
            && whole.Contains(rect.Min)
            && whole.Contains(rect.Max - Vector2.One);
        var (heardBefore, itsSound) = (
            game.StartedSounds.Count,
            AudioLibrary.Instance.GetSFXAudioClip(SFXAudioType.missionComplete)
        );
        void ShowAMission() =>
            MissionsToastManager.Instance.Show(
                MissionsManager.Instance.ActiveMissions.First(mission => mission is not null)!
            );
        if (first != First.Popup)
        {
            ShowAMission();
            game.Seconds(first == First.Toast ? 1.2f : 0.6f);
            var (at, place) = (toast.Node.Position.Y, toast._inPosition.Position.Y);
            Assert.True(
                first == First.Toast ? at == place : at != place,
                $"The toast is at {at} before the popup opens, and its place is at {place}."
            );
        }

        var (panel, close) = Open(over);
        if (first == First.Popup)
            ShowAMission();
        var (fills, shownOver, y) = (over == Over.ChestRoom, false, (float?)null);
        for (var frame = 0; frame * game.FrameTime < 2.5f; frame++, game.Frames())
        {
            var rect = toast.RectNode.ScreenRect;
            // As it pops in, a panel bounces a little past where it rests, for a few frames: that is the popup's
            // own, and no place could be kept clear of it without leaving the cropper no room at all.
            var drawn = Drawn(panel).Intersect(panel.RestingScreenRect);
            if (toast.Node.ActiveInHierarchy && !fills)
                Assert.False(Covers(rect.Intersect(whole), drawn), $"The toast at {rect} covers {over} at {drawn}.");
            if (y is { } before && InView())
                Assert.True(
                    MathF.Abs(rect.Y - before) <= MostInAFrame,
                    $"The toast jumped from {before} to {rect.Y} in one frame."
                );
            y = InView() ? rect.Y : null;
            shownOver |= InView() && (!fills || Screen.Size.Y - rect.YMax < rect.Height);
        }
        close();
        game.Seconds(3);

        Assert.True(shownOver, $"The toast was never seen whole over {over}" + (fills ? " at its top." : "."));
        Assert.Equal(1, game.StartedSounds.Skip(heardBefore).Count(clip => clip == itsSound));
    }

    private static (RectNode Panel, Action Close) Open(Over over)
    {
        if (over == Over.RatingPrompt)
        {
            RatingPrompt.Instance.Open();
            return (RatingPrompt.Instance.Window, RatingPrompt.Instance.Close);
        }
        var popup = over switch
        {
            Over.Settings => (UIPopup?)UIManager.Instance.OpenPopup<SettingsPopup>(),
            Over.PictureCropper => UIManager.Instance.OpenPopup<CropperPopup>(),
            _ => UIManager.Instance.OpenPopup<ChestRoomPopup>(),
        };
        return (popup!.Popup, popup.Close);
    }

    /// <summary>A panel as it is drawn now, with what is pinned on it and reaches over its edges.</summary>
    private static Rect Drawn(RectNode panel)
    {
        var (min, max) = (panel.ScreenRect.Min, panel.ScreenRect.Max);
        foreach (var part in panel.Children.OfType<RectNode>().Where(part => part.ActiveSelf))
            (min, max) = (Vector2.Min(min, part.ScreenRect.Min), Vector2.Max(max, part.ScreenRect.Max));
        return Rect.FromCorners(min, max);
    }
}
