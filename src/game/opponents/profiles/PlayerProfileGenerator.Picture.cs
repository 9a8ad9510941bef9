/*
 * Stores, loads and replaces the player's own picture. A picked image is either saved directly or
 * sent through the cropper, whose result Adopt saves, sets on the profile and announces.
 * GetPlayerProfilePicture decodes the stored text when it is first needed and keeps the sprite in
 * profilePicture for later calls. Where that leaves no sprite, it gives the anonymous picture.
 */
namespace DariVor.Features.Opponents;

// The player's own picture, which is stored as the Base64 text of a PNG file.
public sealed partial class PlayerProfileGenerator
{
    public const string playerProfilePicturePath = "Zuntra_PlayerProfilePicture";

    private const int StoredSide = 512;
    private const int LargestPickedSide = 1024;

    /// <summary>The player has chosen a new picture.</summary>
    public static Action<Sprite>? OnPictureChanged;

    /// <summary>
    /// Set even when decoding fails, so that an unreadable picture is tried and warned about once,
    /// not at every request.
    /// </summary>
    private bool isLoaded;
    private Sprite? profilePicture;

    public bool HasProfilePicture => StoredPicture.Length > 0;

    private static string StoredPicture => Store.GetString(playerProfilePicturePath, "");

    public static Sprite ConvertToSprite(PixelTexture texture, bool save)
    {
        if (save)
            SavePlayerProfilePicture(texture);
        return Sprite.FromTexture(texture);
    }

    public static void SavePlayerProfilePicture(PixelTexture texture) =>
        Store.Set(playerProfilePicturePath, Convert.ToBase64String(texture.EncodePng(StoredSide, StoredSide)));

    public Sprite GetPlayerProfilePicture()
    {
        if (HasProfilePicture && !isLoaded)
            TryLoad();
        return profilePicture ?? GetAnonymPicture();
    }

    public void GetPickedImage(Image imageOut, bool crop) =>
        GalleryPopup.Pick(
            LargestPickedSide,
            texture =>
            {
                if (crop)
                    Crop(imageOut, texture);
                else
                    imageOut.Sprite = ConvertToSprite(texture, save: true);
            }
        );

    public void Crop(Image imageOut, PixelTexture texture)
    {
        // While a cropper is open or a game is running, the request is dropped and imageOut keeps
        // what it shows.
        if (CropperPopup.IsOpen || GameManager.GameStarted)
            return;
        CropperPopup.Show(texture, cropped => imageOut.Sprite = cropped is null ? GetAnonymPicture() : Adopt(cropped));
    }

    private Sprite Adopt(PixelTexture cropped)
    {
        playerProfile.Picture = profilePicture = ConvertToSprite(cropped, save: true);
        // The sprite just made matches what was stored, so the next request must not decode it
        // again.
        isLoaded = true;
        OnPictureChanged?.Invoke(profilePicture);
        return profilePicture;
    }

    private void TryLoad()
    {
        isLoaded = true;
        // Base64 turns 3 bytes into 4 characters, so a buffer as long as the text is always large
        // enough: 400 characters hold at most 300 bytes. The unused tail is cut off by length
        // before the image is decoded.
        var file = new byte[StoredPicture.Length];
        if (
            Convert.TryFromBase64String(StoredPicture, file, out var length)
            && Photo.Decode(file[..length], StoredSide, out _) is { } texture
        )
            profilePicture = ConvertToSprite(texture, save: false);
        else
            Log.Warning("The stored profile picture could not be decoded.");
    }
}
