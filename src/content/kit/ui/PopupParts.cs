namespace DariVor.Content.Kit;

/// <summary>What a popup's view animates, writes to and listens to.</summary>
public sealed record PopupParts(RectNode Dimmer, RectNode Window, Image Ribbon, Label Title, Button Close);
