/*
 * Names the form of a piece; all but Normal use a replacement mesh.
 */
namespace DariVor.Features.Track;

public enum TubeType
{
    Normal,
    Closed,
    Downward,
    Cut,
}
