namespace DariVor.Engine;

/// <summary>Turns the sun with its node, away from where the atmosphere has it. Unturned, it changes nothing.</summary>
public sealed class DirectionalLight : Component
{
    protected override void OnLateFrame() => RenderSettings.SunTurn = Node.Rotation;

    protected override void OnDisabled() => RenderSettings.SunTurn = Quaternion.Identity;
}
