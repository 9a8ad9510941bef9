/*
 * Puts a copy of a skin on a stage node behind the main menu and takes it away when play begins.
 * InitializeCharacter makes the copy and starts its animation, while Init, run by the menu and
 * ready-to-race events, restores the pose and the camera. Both set _isActive, and as long as it
 * holds, OnFrame poses the stage again each frame. SetPlayView clears the flag and destroys what
 * was on show.
 */
using DariVor.Features.CupRoulette;

namespace DariVor.Features.MainMenu;

/// <summary>The player's character, floatie and glider on the deck behind the main menu, while there is no skin shop.</summary>
public sealed partial class ShowcaseCharacter : SingletonMB<ShowcaseCharacter>
{
    /// <summary>
    /// Multiplies with CharacterScale through the node hierarchy: 2 * 0.313622 gives 0.627244 times
    /// CharacterSize.
    /// </summary>
    private const float StageScale = 2f;
    private const float CharacterScale = 0.313622f;
    private const float PopFrom = 0.15f;
    private const float PopSeconds = 0.3f;

    private bool _isActive;
    private Node? showcaseCharacterShadow;

    public required Template<Node> CharacterShadow { get; init; }

    /// <summary>How much larger than a racer the character is built, which the stage's own scales then shrink.</summary>
    public required float CharacterSize { get; init; }

    /// <summary>
    /// SetPlayView destroys this node without clearing the property, so SetShowcaseOrientation asks
    /// Exists rather than comparing with null.
    /// </summary>
    public Node? currentCharacter { get; private set; }

    private static bool IsInUse => !FeatureManager.Configuration.SkinShop;
    private static bool IsNeutral => CupRouletteManager.UseNeutralMainMenu;

    private HumanoidController? Humanoid => currentCharacter.OrNull()?.Get<HumanoidController>();

    /// <summary>
    /// The scale at the time of the call is the tween's target, so the node must already have its
    /// final size. A scale of 1 drops to 0.15 and grows back, passing 1 slightly before it settles.
    /// </summary>
    public static void AnimateShowcaseSelection(Node t)
    {
        var scale = t.LocalScale;
        t.LocalScale = PopFrom * scale;
        t.TweenScale(scale, PopSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>Shows a copy of the skin.</summary>
    public void InitializeCharacter(Node skin, bool showcaseEffect)
    {
        _isActive = true;
        currentCharacter?.Destroy();
        currentCharacter = skin.Clone(Node);
        currentCharacter.LocalScale = new(CharacterScale * CharacterSize);
        var humanoid = currentCharacter.Require<HumanoidController>();
        humanoid.isPlayer = true;
        humanoid.animator.SetBool(HumanoidController.ShowcaseIdle, true);
        SetShowcaseOrientation();
        if (showcaseEffect)
            AnimateShowcaseSelection(currentCharacter);
        // The shadow is made once and then kept: SetPlayView only hides it, and the next line
        // shows it again for a new character.
        showcaseCharacterShadow ??= MakeCharacterShadow();
        showcaseCharacterShadow.SetActive(!IsNeutral);
        humanoid.ApplyRootMotion(true);
        PlayRandomAnimation(humanoid);
    }

    public void Init()
    {
        _isActive = true;
        SetShowcaseOrientation();
        SetShowcaseCamera();
    }

    public void SetShowcaseOrientation()
    {
        if (!currentCharacter.Exists())
            return;
        Node.Position = IsNeutral ? new(5.28f, 0.1f, -4.52f) : new(5, 0.1f, -3.7f);
        Node.LocalEulerAngles = new(0, -30, 0);
        Node.LocalScale = new(StageScale);
        currentCharacter.LocalPosition = Vector3.Zero;
        // A world angle, set after the stage has been turned, so the character faces 150 degrees
        // whatever the stage's own -30 adds.
        currentCharacter.EulerAngles = new(0, 150, 0);
    }

    /// <summary>
    /// The hybrid menu shares its camera pose with MainMenuScreen and leaves the field of view
    /// alone; otherwise both are set here.
    /// </summary>
    public void SetShowcaseCamera()
    {
        if (CameraController.InstanceOrNull?.MainCamera is not { } cam)
            return;
        bool isHybrid = FeatureManager.Configuration.HybridMeta;
        cam.Node.LocalPosition = isHybrid ? MainMenuScreen.CameraPosition : new(-0.3f, 2.25f, -8.25f);
        cam.Node.LocalEulerAngles = isHybrid ? MainMenuScreen.CameraAngles : new(35, 0, 0);
        if (!isHybrid)
            cam.FieldOfView = 75;
    }

    public static void PlayRandomAnimation(HumanoidController humanoid)
    {
        // The bounds are cumulative, which gives chances of 30, 30, 20 and 20 percent. A draw of
        // 45 fails the first test, passes the second and plays the speed animation.
        Action play = Rng.Cosmetic.Range(0f, 100f) switch
        {
            < 30 => humanoid.PowerAnimation,
            < 60 => humanoid.SpeedAnimation,
            < 80 => humanoid.PassiveIncomeAnimation,
            _ => humanoid.SpinAnimation,
        };
        play();
    }

    public void SetPlayView()
    {
        // Cleared first, so that OnFrame stops posing the stage once play has the view.
        _isActive = false;
        currentFloatie?.Destroy();
        currentGlider?.Destroy();
        currentCharacter?.Destroy();
        showcaseCharacterShadow?.SetActive(false);
        CameraController.InstanceOrNull?.SetPlayView();
    }

    /// <summary>
    /// Undoes the stage's turn and scale along with the root motion and idle flag from
    /// InitializeCharacter. The stage's position stays as it is.
    /// </summary>
    public void SetToDefault()
    {
        if (Humanoid is not { } humanoid)
            return;
        (Node.LocalRotation, Node.LocalScale) = (Quaternion.Identity, Vector3.One);
        humanoid.ApplyRootMotion(false);
        humanoid.animator.SetBool(HumanoidController.ShowcaseIdle, false);
    }

    protected override void OnEnabled()
    {
        if (!IsInUse)
            return;
        Listen(() => ref EventBus.OnCountDownStart, SetPlayView);
        Listen(() => ref EventBus.OnRevive, OnRevive);
        Listen(() => ref EventBus.OnMainMenuShow, Init);
        Listen(() => ref EventBus.OnReadyToRace, Init);
    }

    protected override void OnFrame()
    {
        // InitializeCharacter can set the flag with the skin shop on too, hence the second test.
        // Posing each frame also follows a change of IsNeutral and holds the character at the
        // stage's centre against root motion.
        if (_isActive && IsInUse)
            SetShowcaseOrientation();
    }

    private void OnRevive()
    {
        SetPlayView();
        SetToDefault();
    }

    private Node MakeCharacterShadow()
    {
        var shadow = CharacterShadow.Instantiate(new(5.1f, 0.1f, -3.7f), Quaternion.Euler(90, 90, -61.5f), Node);
        shadow.LocalScale = new(1, 0.6f, 1);
        return shadow;
    }
}
