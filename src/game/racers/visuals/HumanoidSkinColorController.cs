namespace DariVor.Features.Racers;

/// <summary>Names the parts of a skin that could be recoloured. Skins now come from cards and keep their colours.</summary>
public sealed class HumanoidSkinColorController : Component
{
    public SkinnedMeshRenderer? SkinnedMeshRenderer { get; init; }
    public MeshRenderer? FemaleBrasMeshRenderer { get; init; }
    public MeshRenderer? FemaleHairMeshRenderer { get; init; }

    public void InitSkin(CharVisualController charVisualController) { }
}
