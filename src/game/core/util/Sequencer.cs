namespace DariVor.Core;

/// <summary>Hosts the sequences that have no component of their own.</summary>
public sealed class Sequencer : SingletonMB<Sequencer>
{
    public static Sequence NewSequence(IEnumerator<Wait>? firstStep = null) => new(InstanceOrNull, firstStep);
}
