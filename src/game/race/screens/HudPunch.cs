namespace DariVor.Features.Race;

internal static class HudPunch
{
    private const float Seconds = 0.35f;

    /// <summary>The jolt that draws the eye to something on the race screens that has just changed.</summary>
    public static Tween Jolt(this Node node, float strength)
    {
        node.KillTweens();
        node.LocalScale = Vector3.One;
        return node.PunchScale(new(strength, strength, 0), Seconds).SetEase(Ease.OutElastic);
    }
}
