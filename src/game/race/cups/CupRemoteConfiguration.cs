/*
 * Carries cup data as JSON text, empty until filled in.
 */
namespace DariVor.Features.Cups;

public sealed class CupRemoteConfiguration : AlwaysOnFeatureConfig
{
    public string Json = "";
}
