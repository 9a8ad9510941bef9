using DariVor.Content.Kit;
using DariVor.Content.Race;
using DariVor.Desktop;
using DariVor.Playtesting;

namespace DariVor.Tests;

/// <summary>A window, a game with an empty scene, and a camera far from its middle that looks along +Z.</summary>
internal sealed class PictureStage : IDisposable
{
    /// <summary>Far from the scene's middle, where nothing else stands.</summary>
    public static readonly Vector3 Far = new(20_000, 0, 20_000);

    private readonly VirtualScreen? screen = VirtualScreen.StartIfNeeded();

    public PictureStage()
    {
        // What is opened before a step that fails is closed again, for the screen and window not to outlive it.
        try
        {
            Window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
            Game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
            Camera = new Node { LocalPosition = Far }
                .Spawn()
                .Add(new Camera { FieldOfView = 90, Clear = ClearMode.Color });
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }
    public Playtest Game { get; }
    public Camera Camera { get; }

    public void Dispose()
    {
        Game?.Dispose();
        Window?.Dispose();
        screen?.Dispose();
    }

    /// <summary>A disc that can be seen from -Z only.</summary>
    public static Node Card(Vector3 offset, Color color)
    {
        var card = Shapes.Disc(1).Paint(Color.White).Turn(x: -90).ToNode("Card", Material.Unlit).Spawn();
        card.Position = Far + offset;
        card.Require<MeshRenderer>().Tint = color;
        return card;
    }

    /// <summary>
    /// A tag shown whole in the middle of the view, or moved from there by as much as asked, with its name and without
    /// a flag.
    /// </summary>
    public static RectNode Tag(Camera camera, string name, Vector3 moved = default)
    {
        var tag = NameTag.Build();
        tag.Node.Spawn().Position = Far + new Vector3(0, 0, 10) + moved;
        tag.Node.LocalScale = Vector3.One / camera.ScreenUnitsPerMetre(10);
        var shown = (RectNode)tag.profileContainer;
        (shown.LocalScale, shown.Rotation) = (new(-1, 1, 1), Quaternion.Euler(0, 180, 0));
        shown.SetActive(true);
        shown.Require<CanvasGroup>().Alpha = 1;
        var view = shown.Require<ProfileView>();
        view.flagImage!.Node.SetActive(false);
        view.nameText!.Text = name;
        return shown;
    }
}
