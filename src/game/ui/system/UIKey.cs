namespace DariVor.UISystem;

/// <summary>A key shown as a view of its own; it needs nothing beyond the plain opening and closing.</summary>
public sealed class UIKey : UIView;
