/// <summary>
/// Deactivates its node on the first frame in Chinese market builds.
/// </summary>
public sealed class SwitchOffForChina : Component
{
    protected override void OnFirstFrame()
    {
        if (Palvex.IsChineseMarketBuild)
            Node.SetActive(false);
    }
}
