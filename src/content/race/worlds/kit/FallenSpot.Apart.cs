using DariVor.Content.Racers;

namespace DariVor.Content.Worlds;

// The camera that watches the fallen sees whatever stands in one half of the strip beside the racer in the middle of that
// half, however far ahead it stands: a thing standing behind another there is seen rising out of it, as a palm out of a
// ball, as if the two were dropped on one spot. So the trees beside the racer stand in the outer halves and the small
// things in the inner ones, and one that stands behind another in its half is moved on until its foot shows over the
// other's top.
public sealed partial class FallenSpot
{
    /// <summary>Where a thing may stand: its side, how far ahead of the racer, and how far aside for each step from the eye.</summary>
    private readonly record struct Place(int Side, float[] Ahead, float Across);

    /// <summary>
    /// The middles of the inner and the outer halves of the strip beside the racer, between it and the picture's edge,
    /// this far aside for each step away from the eye.
    /// </summary>
    private const float Inner = 0.222f,
        Outer = 0.34f;

    // Between one thing's top and the foot of the next behind it, as a slope from the eye.
    private const float ApartInThePicture = 0.01f;

    private static readonly float PitchSine = MathF.Sin(CameraRig.FallenViewPitch * MathF.PI / 180),
        PitchCosine = MathF.Cos(CameraRig.FallenViewPitch * MathF.PI / 180);

    private void KeepApartInThePicture()
    {
        var standing = dressing!
            .Children.Where(thing => thing.Name is "Trinket" or "Tree" or "Afloat" && thing.ActiveSelf)
            .OrderBy(thing => thing.LocalPosition.Z)
            .ToList();
        foreach (var (i, thing) in standing.Index())
        {
            foreach (var before in standing.Take(i).Where(other => InOneHalf(other, thing)))
            {
                var (top, foot) = (Top(before) + ApartInThePicture, Box(thing).Min);
                // How far from the eye the foot must stand to show over the other's top; none if that top stands over
                // the middle of the picture, where no foot on the ground reaches.
                var under = PitchSine - top * PitchCosine;
                if (under <= 0)
                    continue;
                var needed = (EyeHeight - foot.Y) * (PitchCosine + top * PitchSine) / under - EyeBehind;
                // Moved on along its half of the strip, which widens away from the eye.
                if (needed > foot.Z)
                {
                    var at = thing.LocalPosition;
                    var further = at.Z + needed - foot.Z;
                    thing.LocalPosition = new(at.X * (EyeBehind + further) / (EyeBehind + at.Z), at.Y, further);
                }
            }
        }
    }

    private static bool InOneHalf(Node one, Node other) =>
        MathF.Sign(one.LocalPosition.X) == MathF.Sign(other.LocalPosition.X)
        && MathF.Abs(Across(one) - Across(other)) < (Outer - Inner) / 2;

    private static float Across(Node thing) => MathF.Abs(thing.LocalPosition.X) / (EyeBehind + thing.LocalPosition.Z);

    /// <summary>How high a thing's top shows in the picture, as a slope up from the middle of the camera's view.</summary>
    private float Top(Node thing)
    {
        var (box, top) = (Box(thing), float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var at = box.Corner(corner) - new Vector3(0, EyeHeight, -EyeBehind);
            top = MathF.Max(top, (at.Y * PitchCosine + at.Z * PitchSine) / (at.Z * PitchCosine - at.Y * PitchSine));
        }
        return top;
    }

    // What a thing's meshes span on the set, its shadow left out, as it stands there before it is stood upright.
    private Bounds Box(Node thing)
    {
        Matrix4x4.Invert(dressing!.WorldMatrix, out var toSet);
        return thing
            .GetAllInChildren<MeshRenderer>()
            .Where(mesh => mesh.Node.Name != "Shadow")
            .Select(mesh => mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix * toSet))
            .Aggregate((all, one) => all.Including(one));
    }
}
