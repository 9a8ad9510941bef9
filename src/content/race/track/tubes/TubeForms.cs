namespace DariVor.Content.Track;

/// <summary>The forms that a piece can take. Each gets its meshes and colliders when the piece is placed.</summary>
public static class TubeForms
{
    /// <summary>As authored. The rim lies just past level, where a racer's downward ray starts to miss.</summary>
    public static readonly TubeSection OpenSection = new(HalfWidth: 2.1f, Depth: 1.425f, HalfArc: 91);

    /// <summary>With the default widening: the wall that obstacles are modelled to meet.</summary>
    public static readonly TubeSection WideSection = new(HalfWidth: 3.15f, Depth: 1.8525f, HalfArc: 91);

    public static TubeMeshGenerator Open(Spline spline) => Form("Open tube", OpenSection, spline);

    /// <summary>Takes the spline of the piece that it is set up on.</summary>
    public static TubeMeshGenerator Closed() =>
        Form("Closed tube", OpenSection with { HalfArc = 180 }, null, (new("Entry"), new("Exit")));

    /// <summary>
    /// An open form with a course of its own, for a cut or downward piece. Those are ridden backward, so its spline
    /// is the given way in reverse: with no local offset or turn, the piece is entered at its origin.
    /// </summary>
    public static Template<TubeMeshGenerator> Rerouted(
        SplinePath asRidden,
        Func<SplinePath, IEnumerable<Node>>? props = null
    )
    {
        var path = asRidden.Reversed();
        return new(() =>
        {
            var spline = new Spline { Path = path };
            var form = Open(spline);
            form.Node.With(spline).With(props?.Invoke(asRidden) ?? []);
            return form;
        });
    }

    private static TubeBody Form(
        string name,
        TubeSection section,
        Spline? spline,
        (Node Entry, Node Exit)? entrances = null
    )
    {
        var body = new TubeBody
        {
            Spline = spline,
            Section = section,
            Entrances = entrances,
            Renderer = new MeshRenderer { Mesh = TubeMeshes.Nothing, Material = TubeColors.Pink },
        };
        new Node(name).With(body, body.Renderer);
        if (entrances is var (entry, exit))
            body.Node.With(entry, exit);
        return body;
    }
}
