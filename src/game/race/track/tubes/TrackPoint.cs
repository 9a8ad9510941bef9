namespace DariVor.Features.Track;

/// <summary>A place on the track: a piece, and the share of it that lies behind.</summary>
public readonly record struct TrackPoint(TubeSceneController Tube, float Ridden)
{
    public Frame Frame => Tube.FrameAt(Ridden);
}
