namespace DariVor.Features.MainMenu;

public sealed class ShowcaseCharacter : SingletonMB<ShowcaseCharacter>
{
    public void InitializeCharacter(Node skin, bool showcaseEffect) { }

    public void InitializeFloatie(Node floatie, bool showcaseEffect) { }

    public void InitializeGlider(Node glider, bool showcaseEffect) { }
}
