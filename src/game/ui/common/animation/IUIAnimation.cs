namespace DariVor.Common.Animation;

/// <summary>An idle animation that loops until it is stopped.</summary>
public interface IUIAnimation
{
    void Play();
    void Stop();
}
