namespace DariVor.Engine;

/// <summary>The world of bodies and colliders. A mask has the bit <c>1 &lt;&lt; layer</c> of each layer in it.</summary>
public static partial class Physics
{
    public const int AllLayers = ~0;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private static int[]? matrix;

    internal static SafeList<Body> Bodies => field ??= new();
    internal static BroadPhase Colliders => field ??= new();
    private static Triggers Triggers => field ??= new(Colliders);
    private static SolidContacts SolidContacts => field ??= new(Colliders);

    /// <summary>
    /// Lets each given layer meet those of its mask, both ways, and no others. Until then every layer meets every
    /// other. Casts go by their own masks instead.
    /// </summary>
    public static void SetCollisionMatrix(params ReadOnlySpan<(int Layer, int Meets)> rows)
    {
        matrix = new int[32];
        foreach (var (layer, meets) in rows)
        {
            matrix[layer] |= meets;
            for (var other = 0; other < matrix.Length; other++)
                matrix[other] |= (meets >> other & 1) << layer;
        }
    }

    internal static int MaskOf(int layer) => matrix?[layer] ?? AllLayers;

    internal static void Step(float delta)
    {
        foreach (var body in Bodies)
            body.Integrate(delta);
        SolidContacts.Step(delta);
        Triggers.Step();
    }
}
