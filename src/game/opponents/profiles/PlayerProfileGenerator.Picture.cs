namespace DariVor.Features.Opponents;

// The player's own picture, which is stored as the Base64 text of a PNG file.
public sealed partial class PlayerProfileGenerator
{
    public const string playerProfilePicturePath = "Zuntra_PlayerProfilePicture";

    /// <summary>The player has chosen a new picture.</summary>
    public static Action<Sprite>? OnPictureChanged;

    private bool isLoaded;
    private Sprite? profilePicture;

    public bool HasProfilePicture => StoredPicture.Length > 0;

    private static string StoredPicture => Store.GetString(playerProfilePicturePath, "");

    public Sprite GetPlayerProfilePicture()
    {
        if (HasProfilePicture && !isLoaded)
            TryLoad();
        return profilePicture ?? GetAnonymPicture();
    }

    private void TryLoad()
    {
        isLoaded = true;
        var file = new byte[StoredPicture.Length];
        if (Convert.TryFromBase64String(StoredPicture, file, out var length))
            profilePicture = Sprite.Decode(file[..length]);
    }
}
