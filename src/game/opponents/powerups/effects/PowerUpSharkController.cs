namespace DariVor.Features.PowerUps;

/// <summary>Puts the player in shark mode, with a copy of its character on the shark's back.</summary>
public sealed class PowerUpSharkController : Powerup
{
    private Node? charCopy;

    /// <summary>The animator flag that poses the rider.</summary>
    public required string riderPose { get; init; }
    public required AudioClip sound { get; init; }

    private static Node? Character => Racer.charVisualController.Character;

    public void EnablePowerUp()
    {
        // The last shark may still be on its way out, and its leaving must not end this one.
        Player.m_sharkPowerUpController = null;
        Begin(Hunt());
    }

    public void CopyAndCleanPlayerChar()
    {
        charCopy = Character?.Clone();
        if (charCopy is null)
            return;
        var humanoid = charCopy.Require<HumanoidController>();
        humanoid.animator.SetBool(riderPose, true);
        humanoid.Destroy();
        charCopy.Get<PlayerTransportView>()?.Destroy();
        foreach (var transport in charCopy.GetAllInChildren<TransportModel>(includeInactive: true))
            transport.Node.SetActive(false);
    }

    public void ClearCharCopy()
    {
        charCopy?.Destroy();
        charCopy = null;
    }

    protected override void End()
    {
        charCopy?.SetActive(false);
        Node.SetActive(false);
    }

    protected override void OnCreated() => Listen(() => ref EventBus.OnRaceStart, ClearCharCopy);

    protected override void OnLateFrame()
    {
        if (charCopy is null)
            return;
        // The copy stands in for the character, which is back in view while the shark leaves.
        charCopy.SetActive(Racer.IsOnTube && Character is { ActiveSelf: false });
        var saddle = Player.m_sharkCharAnchor;
        (charCopy.Position, charCopy.Rotation) = (saddle.DrawPosition, saddle.DrawRotation);
    }

    private IEnumerator<Wait> Hunt()
    {
        yield return Roulette(PowerUpType.Shark, Manager.GetSharkDuration());
        Player.ActivateSharkMode(isPowerUp: true);
        Player.m_sharkPowerUpController = this;
        if (charCopy is null)
            CopyAndCleanPlayerChar();
        charCopy?.LocalScale = Player.m_sharkCharAnchor.LocalScale;
        Manager.PlaySound(sound);
        yield return Wait.Seconds(Manager.GetSharkDuration());
        Player.StopSharkMode();
    }
}
