/*
 * Runs one entry of the transport shop: stored ownership decides whether its toggle can be used,
 * and selecting it lights the outline and instantiates the connected model. OnCreated reads the
 * ownership and subscribes to the toggle, whose changes lead to SelectItem or DeselectItem. Unlock
 * stores the ownership and then selects the item itself.
 */
namespace DariVor.Features.TransportShop;

/// <summary>A floatie or glider that is owned apart from the cards: unlocked once, then chosen with its toggle.</summary>
public sealed class TransportShopItem : UIComponent
{
    public enum ItemType
    {
        Buoy,
        Glider,
    }

    public required ItemType Type { get; init; }

    /// <summary>Also the key under which its ownership is stored.</summary>
    public required string ItemName { get; init; }
    public required ParticleSystem UnlockParticle { get; init; }
    public required Node LockedImage { get; init; }
    public required Node Outline { get; init; }
    public required Toggle Toggle { get; init; }
    public Template<Node>? ConnectedTransport { get; init; }
    public Color NormalColor { get; init; } = Color.White;
    public Color SelectedColor { get; init; } = Color.White;

    public bool IsBuyed { get; private set; }
    public Node? Transport { get; private set; }

    public void Init()
    {
        OutlineSignal(false);
        // The two entries for wearing nothing are owned from the start, with nothing stored.
        SetOwned(Store.GetInt(ItemName, 0) != 0 || ItemName is "Buoys_None" or "Glider_None");
    }

    public void Unlock()
    {
        // Init reads this key at the next creation, where any value but 0 means owned.
        Store.Set(ItemName, 1);
        SetOwned(true);
        SelectItem();
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        UnlockParticle.Node.SetActive(true);
        UnlockParticle.Play();
    }

    public void SelectItem()
    {
        DisplayOn();
        GetActiveTransport();
    }

    public void DisplayOn()
    {
        // Silently, or the toggle's handler would make a model, and so a selection two.
        Toggle.SetIsOnWithoutNotify(true);
        Toggle.TargetGraphic?.Color = SelectedColor;
        OutlineSignal(true);
    }

    /// <summary>
    /// Puts out only the outline; the toggle's handler restores the colour, and the model is left
    /// as it is.
    /// </summary>
    public void DeselectItem() => OutlineSignal(false);

    public void OutlineSignal(bool isOn) => Outline.SetActive(isOn);

    /// <summary>
    /// Transport becomes null for an entry with no connected model.
    /// </summary>
    public void GetActiveTransport() => Transport = ConnectedTransport?.Instantiate();

    /// <summary>
    /// Hides the model without destroying it, and does nothing when there is none.
    /// </summary>
    public void DisableItem() => Transport.OrNull()?.SetActive(false);

    public void OnToggleValueChanged(Toggle toggle)
    {
        if (toggle.IsOn)
            SelectItem();
        else
        {
            DeselectItem();
            toggle.TargetGraphic?.Color = NormalColor;
        }
    }

    protected override void OnCreated()
    {
        Init();
        Toggle.ValueChanged += _ => OnToggleValueChanged(Toggle);
    }

    private void SetOwned(bool isOwned)
    {
        // Set together, so that an item can be toggled exactly when it is owned.
        IsBuyed = Toggle.Interactable = isOwned;
        LockedImage.SetActive(!isOwned);
    }
}
