/*
 * Collects a notice's settings through setters that return the same object, so calls can be
 * chained. Text, icon, side and height are read through virtual properties, so a subclass can
 * compute one, as NotifInfoCoin does by adding its amount to the text.
 */
namespace DariVor.Features.Race;

/// <summary>What a notice says, and where and how it is shown.</summary>
public class NotifInfo
{
    public const int CoinIcon = 0;
    public const int SharkIcon = 1;
    public const int GemIcon = 5;

    private NotifSide m_Side = NotifSide.RIGHT;
    private float m_Height = 0.75f;
    private int m_IconId = -1;
    private Sprite? m_IconSprite;
    private string m_Text = "";

    /// <summary>
    /// Read once, at construction, and false when the loader or its config is absent; SetIsBig can
    /// still change it.
    /// </summary>
    public bool IsBig { get; private set; } =
        ABTestLoader.InstanceOrNull?.miscImprovementsConfig?.ActivateBigNotifications ?? false;
    public bool IsLong { get; private set; }

    /// <summary>From 0 at the bottom of the screen to 1 at its top.</summary>
    public virtual float Height => m_Height;
    public virtual NotifSide Side => m_Side;
    public virtual int IconID => m_IconId;

    /// <summary>Replaces the picture that <see cref="IconID"/> picks.</summary>
    public virtual Sprite? IconSprite => m_IconSprite;
    public virtual string Text => m_Text;

    /// <summary>
    /// Values outside the screen are pulled to its edge: 1.4 becomes 1.
    /// </summary>
    public NotifInfo SetHeight(float height) => Set(out m_Height, Maths.Clamp01(height));

    public NotifInfo SetSide(NotifSide value) => Set(out m_Side, value);

    public NotifInfo SetIconID(int value) => Set(out m_IconId, value);

    public NotifInfo SetIconSprite(Sprite? sprite) => Set(out m_IconSprite, sprite);

    public NotifInfo SetText(string text) => Set(out m_Text, text);

    public NotifInfo SetIsBig(bool value)
    {
        IsBig = value;
        return this;
    }

    public NotifInfo SetIsLong(bool value)
    {
        IsLong = value;
        return this;
    }

    /// <summary>
    /// Writes straight into the caller's field through the out parameter, then returns the notice
    /// for chaining.
    /// </summary>
    private NotifInfo Set<T>(out T member, T value)
    {
        member = value;
        return this;
    }
}
