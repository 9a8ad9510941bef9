namespace DariVor.Content.Kit;

/// <summary>What a popup's view animates, writes to and listens to.</summary>
/// <param name="Behind">What covers the screen under the window and stops the pointer: a dimmer or a backdrop.</param>
public sealed record PopupParts(RectNode Behind, RectNode Window, Image Ribbon, Label Title, Button Close);
