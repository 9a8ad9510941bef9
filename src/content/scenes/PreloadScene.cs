using DariVor.Content.Core;
using DariVor.Content.Platform;

namespace DariVor.Content;

/// <summary>The first scene. Nothing here may read a feature's record when it is created: they are not filled yet.</summary>
public static class PreloadScene
{
    public static void Build(Scene scene)
    {
        PlatformInstaller.Install(scene);
        CoreInstaller.InstallBoot(scene);
        AudioInstaller.Install(scene);
    }
}
