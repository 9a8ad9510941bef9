namespace DariVor.Content.Worlds;

/// <summary>The main menu's fixed view, in the space of the start scenery, for composing what it shows.</summary>
internal static class MenuView
{
    public const float Yaw = -28.3f;

    /// <summary>The turn that makes a model look at the camera.</summary>
    public const float Facing = Yaw + 180;

    private static readonly Vector3 BelowCamera = new(9.05f, 0, -5.5f);

    /// <summary>A place on the deck. The showcase stands 8.6 ahead; the view's edge is at a third of the way ahead, plus 0.8.</summary>
    public static Vector3 Spot(float right, float ahead, float up = 0) =>
        BelowCamera + Quaternion.Euler(0, Yaw, 0) * new Vector3(right, up, ahead);
}
