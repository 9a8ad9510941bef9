namespace DariVor.Content.Kit;

public static partial class Widgets
{
    /// <summary>A gold button that is paid for with a video. It shows a token, or a spinner, whenever that applies.</summary>
    /// <param name="placement">The name under which its appearances are reported.</param>
    public static RectNode VideoButton(
        Words caption,
        string placement,
        out Button button,
        float width = ButtonWidth,
        float height = ButtonHeight
    ) => Button(caption, Tone.Gold, out button, Icons.Video, width, height).PaidByVideo(placement);

    /// <summary>Gives the same three looks to any button that has <see cref="Icons.Video"/> somewhere on it.</summary>
    public static RectNode PaidByVideo(this RectNode button, string placement = "") =>
        button.With(
            new RVButton
            {
                PlacementId = placement,
                RVImage = button
                    .GetAllInChildren<Image>(includeInactive: true)
                    .Find(image => image.Sprite == Icons.Video),
                RVIcon = Icons.Video,
                SkipItIcon = Icons.SkipToken,
                LoadingIcon = Icons.Spinner,
            }
        );
}
