namespace DariVor.Features.Opponents;

/// <summary>The button with the player's picture, which leads to choosing another.</summary>
public sealed class PlayerProfilePicker : Component
{
    public const string PictureProfileUsed = "Zuntra_ProfilePictureUsed";

    public required bool EnableImagePicker { get; init; }
    public required Button button { get; init; }
    public required Image profilePicture { get; init; }

    /// <summary>The mark that invites the player to add a picture.</summary>
    public required Node plus { get; init; }

    public void PickProfilePicture()
    {
        if (!EnableImagePicker || GalleryPopup.IsBusy)
            return;
        CropperPopup.Finished -= PlusButtonVisibility;
        CropperPopup.Finished += PlusButtonVisibility;
        PlayerProfileGenerator.Instance.GetPickedImage(profilePicture, crop: true);
    }

    protected override void OnCreated() => button.Clicked += PickProfilePicture;

    protected override void OnFirstFrame() =>
        plus.SetActive(EnableImagePicker && Store.GetInt(PictureProfileUsed, 0) != 1);

    protected override void OnDestroyed() => CropperPopup.Finished -= PlusButtonVisibility;

    private void PlusButtonVisibility(bool wasConfirmed)
    {
        plus.SetActive(profilePicture.Sprite == PlayerProfileGenerator.Instance.GetAnonymPicture());
        Store.Set(PictureProfileUsed, 1);
        CropperPopup.Finished -= PlusButtonVisibility;
        if (wasConfirmed)
            MissionsReportController.ReportMission(MissionsType.Profile);
    }
}
