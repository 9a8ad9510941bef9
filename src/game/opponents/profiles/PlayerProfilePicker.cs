namespace DariVor.Features.Opponents;

/// <summary>The button with the player's picture, which leads to choosing another.</summary>
public sealed class PlayerProfilePicker : Component
{
    public const string PictureProfileUsed = "Zuntra_ProfilePictureUsed";

    private bool isPicking;

    public required bool EnableImagePicker { get; init; }
    public required Button button { get; init; }
    public required Image profilePicture { get; init; }

    /// <summary>The mark that invites the player to add a picture.</summary>
    public required Node plus { get; init; }

    public void PickProfilePicture()
    {
        if (!EnableImagePicker || GalleryPopup.IsBusy)
            return;
        isPicking = true;
        PlayerProfileGenerator.Instance.GetPickedImage(profilePicture, crop: true);
    }

    protected override void OnCreated()
    {
        button.Clicked += PickProfilePicture;
        Listen(() => ref CropperPopup.Finished, PlusButtonVisibility);
    }

    protected override void OnFirstFrame() =>
        plus.SetActive(EnableImagePicker && Store.GetInt(PictureProfileUsed, 0) != 1);

    private void PlusButtonVisibility(bool wasConfirmed)
    {
        // The cropper also finishes for the pictures of other pickers.
        if (!isPicking)
            return;
        isPicking = false;
        plus.SetActive(profilePicture.Sprite == PlayerProfileGenerator.Instance.GetAnonymPicture());
        Store.Set(PictureProfileUsed, 1);
        if (wasConfirmed)
            MissionsReportController.ReportMission(MissionsType.Profile);
    }
}
