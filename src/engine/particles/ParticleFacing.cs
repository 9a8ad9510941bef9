namespace DariVor.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera, with the top of its sprite pointing the way it moves.</summary>
    Stretched,

    /// <summary>Lies in the emitter's XZ plane, as on the ground.</summary>
    Flat,
}
