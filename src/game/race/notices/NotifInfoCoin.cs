namespace DariVor.Features.Race;

/// <summary>A notice whose text ends in an amount.</summary>
public sealed class NotifInfoCoin(int nbCoin) : NotifInfo
{
    public int m_NbCoin { get; } = nbCoin;

    public override string Text => $"{base.Text}{(m_NbCoin > 0 ? " +" : "")}{m_NbCoin}";
}
