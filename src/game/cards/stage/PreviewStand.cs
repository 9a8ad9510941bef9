/*
 * Keeps at most one model on the stand, with the shadow on only while a model is there.
 */
namespace DariVor.Features.SkinShop;

/// <summary>The place of one type of item on the preview stage. It owns the model that stands there.</summary>
public sealed class PreviewStand
{
    public required CardType CardType { get; init; }
    public required RotateWithMouse Rotator { get; init; }
    public required MeshRenderer Shadow { get; init; }

    public Node? Model { get; private set; }

    public void Clear()
    {
        Model?.Destroy();
        Model = null;
        Shadow.Enabled = false;
    }

    /// <summary>
    /// The model must not be the one already standing here, because Clear destroys that first.
    /// </summary>
    public void Take(Node model, Vector3 scale)
    {
        Clear();
        Model = model;
        model.SetParent(Rotator.Node);
        Settle(scale);
        SetLayerRecursively(model);
        Shadow.Enabled = true;
        Rotator.ResetRotation(isInstant: false);
    }

    /// <summary>Puts the model at rest.</summary>
    public void Settle(Vector3 scale)
    {
        if (Model is null)
            return;
        // A tween still running would move the model away from the pose set next.
        Model.KillTweens();
        (Model.LocalPosition, Model.LocalRotation, Model.LocalScale) = (Vector3.Zero, Quaternion.Identity, scale);
    }

    private static void SetLayerRecursively(Node item)
    {
        // The walk ends at a node already on the stage layer, without visiting its children, so a
        // model whose root is on it costs one check.
        if (item.Layer == Layers.PreviewStage)
            return;
        Log.Error($"Change layer for : {item.Name}");
        item.Layer = Layers.PreviewStage;
        foreach (var child in item.Children)
            SetLayerRecursively(child);
    }
}
