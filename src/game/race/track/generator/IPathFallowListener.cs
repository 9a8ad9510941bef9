namespace DariVor.Features.Track;

/// <summary>Knows who follows a track, to stop or move them when its pieces go.</summary>
public interface IPathFallowListener
{
    void AddFollower(PathFollower follower);
    void RemoveFollower(PathFollower follower);
}
