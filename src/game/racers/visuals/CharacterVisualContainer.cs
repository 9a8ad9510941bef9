/*
 * Swaps a racer's skin and shark under one node, so that one hides as the other shows. SetSkin
 * builds the skin from the character card of a profile, links it to the CharVisualController above
 * and ends with the shark hidden. The shark and its bite are fields that OnFirstFrame may exchange
 * for the power-up pair. Animator calls for the shark go through ShownShark, which drops them
 * while it is hidden.
 */
using DariVor.Features.SkinShop;

namespace DariVor.Features.Racers;

/// <summary>Holds what is seen of a racer: the skin, or a shark in its place.</summary>
public sealed class CharacterVisualContainer : Component
{
    public const float DefaultHeight = 0.4f;

    private Node? skin;

    public required Animator shark { get; set; }
    public required Animator sharkPowerUp { get; init; }
    public required ParticleSystem biteEffect { get; set; }
    public required ParticleSystem biteEffectSharkPowerUp { get; init; }
    public required ParticleSystem meteorEffect { get; init; }
    public float defaultYPos { get; init; } = DefaultHeight;

    public HumanoidController? humanoidController { get; private set; }
    public CharVisualController? charVisualController => field ??= Node.GetInParents<CharVisualController>();

    public void SetSkin(bool isPlayer, PlayerProfile? profile, bool isInitialization)
    {
        // Without a profile the present skin and shark stay as they are.
        if (profile is null)
            return;
        skin?.Destroy();
        skin = CardManager.InstanceOrNull?.GetView(profile.GetCard(CardType.Character))?.View.Instantiate(Node);
        if (skin is not null)
        {
            // Only the player's skin is announced to the shop or showcase, and the first one comes
            // without the showcase effect.
            if (isPlayer)
                Present(skin, showcaseEffect: !isInitialization);
            humanoidController = skin.Get<HumanoidController>();
            // The skin asks this link whether its racer is alive; without it, IdleAnimation
            // returns at once.
            humanoidController?.charVisualController = charVisualController;
        }
        HideShark();
    }

    public void StartMeteor() => meteorEffect.Play();

    public void StopMeteor() => meteorEffect.Stop();

    public void ShowShark() => SwapForShark(true);

    public void HideShark() => SwapForShark(false);

    public void SharkKill()
    {
        biteEffect.Play();
        ShownShark?.SetTrigger("Bite");
    }

    public void SharkFall() => ShownShark?.SetBool("Fall", true);

    public void SharkLand() => ShownShark?.SetBool("Fall", false);

    /// <summary>Also turns the racer round, to face the camera.</summary>
    public void GiveOffset(float offset) => Place(defaultYPos + offset, yaw: 180);

    public void ResetOffset() => Place(defaultYPos, yaw: 0);

    /// <summary>
    /// Read afresh on each call, because both the shark and its visibility can change.
    /// </summary>
    private Animator? ShownShark => shark.Node.ActiveSelf ? shark : null;

    protected override void OnFirstFrame()
    {
        // Animator and bite effect change together, so that the bite belongs to the shark on show.
        if (FeatureManager.Configuration.PowerUps.Config.IsV2)
            (shark, biteEffect) = (sharkPowerUp, biteEffectSharkPowerUp);
    }

    private static void Present(Node playerSkin, bool showcaseEffect)
    {
        EventBus.OnCharacterInstantiate?.Invoke(playerSkin);
        if (FeatureManager.Configuration.SkinShop)
            ShopItemsPreviewManager.InstanceOrNull?.InitializeCharacter(playerSkin, showcaseEffect);
        else
            ShowcaseCharacter.InstanceOrNull?.InitializeCharacter(playerSkin, showcaseEffect);
    }

    private void SwapForShark(bool isShark)
    {
        // The skin is only deactivated, so it comes back as the same instance when the shark goes.
        skin?.SetActive(!isShark);
        shark.Node.SetActive(isShark);
    }

    private void Place(float height, float yaw)
    {
        // Sets the height and keeps X and Z: at the default of 0.4, an offset of 0.5 gives 0.9.
        // The rotation is replaced whole, so any pitch or roll is lost.
        Node.LocalPosition = Node.LocalPosition with { Y = height };
        Node.LocalEulerAngles = new(0, yaw, 0);
    }
}
