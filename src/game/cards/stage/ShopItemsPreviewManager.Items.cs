/*
 * Fills the three stands with models and gives the glider its idle sway. Each Initialize method
 * goes through Exhibit, which hands the model to its stand at the scale configured for that
 * stand's card type, asks a transport model to show itself as a showcase, and plays the selection
 * effect if wanted. The character then also has its animator set up for the showcase.
 */
namespace DariVor.Features.SkinShop;

// The stage copies the character's skin, and takes over the floatie and the glider that it is given.
public sealed partial class ShopItemsPreviewManager
{
    private const float BobHeight = 0.2f;
    private const float BobSeconds = 2f;
    private const float GliderShadowShrink = 0.65f;

    /// <summary>
    /// Read once in OnCreated, before a sway can shrink the shadow; each new sway starts from it.
    /// </summary>
    private Vector3 gliderShadowOriginalScale;

    public Node? CurrentCharacter => CharacterStand.Model;
    public Node? CurrentFloatie => FloatieStand.Model;
    public Node? CurrentGlider => GliderStand.Model;

    public void InitializeCharacter(Node skin, bool showcaseEffect)
    {
        var character = skin.Clone(CharacterStand.Rotator.Node);
        Exhibit(CharacterStand, character, showcaseEffect);
        var humanoid = character.Require<HumanoidController>();
        humanoid.isPlayer = true;
        humanoid.animator.SetBool(HumanoidController.ShowcaseIdle, true);
        humanoid.ApplyRootMotion(true);
        ShowcaseCharacter.PlayRandomAnimation(humanoid);
    }

    public void InitializeFloatie(Node floatie, bool showcaseEffect) => Exhibit(FloatieStand, floatie, showcaseEffect);

    public void InitializeGlider(Node glider, bool showcaseEffect)
    {
        Exhibit(GliderStand, glider, showcaseEffect);
        SetGliderIdleAnimation(true);
    }

    private static void Sway(Tween tween) => tween.SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

    private Vector3 ScaleOn(PreviewStand stand) => Config.GetSkinShopCameraSettings(stand.CardType).ItemScale;

    private void Exhibit(PreviewStand stand, Node model, bool showcaseEffect)
    {
        stand.Take(model, ScaleOn(stand));
        model.Get<TransportModel>()?.EnableModel(isShowcase: true);
        if (showcaseEffect)
            ShowcaseCharacter.AnimateShowcaseSelection(model);
    }

    private void SetGliderIdleAnimation(bool value)
    {
        if (CurrentGlider is not { } glider)
            return;
        var shadow = GliderStand.Shadow.Node;
        GliderStand.Settle(ScaleOn(GliderStand));
        // The sway loops without end, so it has to be killed and the size restored before another
        // starts.
        shadow.KillTweens();
        shadow.LocalScale = gliderShadowOriginalScale;
        if (!value || currentCardType == CardType.Glider)
            return;
        Sway(glider.TweenLocalY(BobHeight, BobSeconds));
        // Same duration and ease as the bob, so the shadow is smallest, at 0.65 of its size, when
        // the glider is highest.
        Sway(shadow.TweenScale(gliderShadowOriginalScale * GliderShadowShrink, BobSeconds));
    }
}
