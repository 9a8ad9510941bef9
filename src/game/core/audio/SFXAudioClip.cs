/*
 * Pairs a clip with its sound type; equality covers both values.
 */
namespace DariVor.Core;

public sealed record SFXAudioClip(SFXAudioType SFXAudioType, AudioClip AudioClip);
