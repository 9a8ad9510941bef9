namespace DariVor.Engine;

/// <summary>
/// A scene load that builds the scene's trees as it starts, and joins the scene once the meshes that they declare are
/// built on the side, for half a second at most: the first frame to see a scene would otherwise build them all itself,
/// as it measures them. A world, loaded while frames are on show, wants it; a scene whose builder reads what a scene
/// loaded with it sets up does not, since its trees are built before that one has loaded.
/// </summary>
/// <remarks>
/// The half second is each scene's, so two loaded in turn can hold for a second, and the operations asked for later
/// wait behind the one that waits. A run that draws no frames builds no meshes, and loads in the same frames as a plain
/// load; in a window the scene joins a few frames later, so a seeded game can draw its chance differently afterwards.
/// </remarks>
internal static class MeshesFirstLoad
{
    internal static SceneOperation Start(string name)
    {
        Scene? built = null;
        return new SceneOperation(
            () =>
            {
                // A builder that failed has been logged already.
                if (built is not null)
                    Scenes.Join(built);
            },
            build: () => built = Scenes.Build(name)
        );
    }
}
