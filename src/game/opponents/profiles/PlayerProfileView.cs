/*
 * Binds an image to a profile by listening to its Updated event. The first frame takes the
 * player's shared profile, shows it, and then asks for the country, which is written to the
 * profile when the answer comes.
 */
namespace DariVor.Features.Opponents;

/// <summary>Shows the player's own picture, and keeps the player's profile in step with the name and the country.</summary>
public sealed class PlayerProfileView : Component
{
    private PlayerProfile? _profile;

    public Image? _picture { get; init; }

    public void Initialize()
    {
        var profile = PlayerProfileGenerator.GetProfile(DataManager.GetNickName(), CountryCodeProvider.DEFAULT_CODE);
        Initialize(profile);
        CountryCodeProvider.Get(code => profile.Update(PlayerProfileGenerator.Instance.GetCountryData(code)));
    }

    public void Initialize(PlayerProfile profile)
    {
        // Letting go of the former profile first keeps a repeated call from subscribing twice, or
        // from showing a profile no longer held.
        _profile?.Updated -= Show;
        Show(_profile = profile);
        profile.Updated += Show;
    }

    protected override void OnFirstFrame()
    {
        Initialize();
        Listen(() => ref EventBus.OnStartButton, UpdateNickname);
        Listen(() => ref PlayerProfileGenerator.OnPictureChanged, PictureChanged);
    }

    protected override void OnDestroyed() => _profile?.Updated -= Show;

    private void Show(PlayerProfile profile) => _picture?.Sprite = profile.Picture;

    private void PictureChanged(Sprite sprite) => _picture?.Sprite = sprite;

    /// <summary>
    /// With no profile held, the right-hand side is not evaluated either, so nothing is renamed.
    /// </summary>
    private void UpdateNickname() =>
        _profile?.Name = PlayerProfileGenerator.playerProfile.Name = DataManager.GetNickName();
}
