namespace Orbisk.Dev;

// A control is addressed by its name, after any of its ancestors' names: "PopupReviver/revive".
public sealed partial class TestGame
{
    private static readonly Vector2[] AimPoints = [new(0, 0), new(0, -0.4f), new(0, 0.4f), new(-0.4f, 0), new(0.4f, 0)];

    /// <summary>Every active node of the run.</summary>
    public IEnumerable<Node> Nodes => ActiveBelow(Runtime.Persistent).Concat(ActiveBelow(Runtime.Scene));

    /// <summary>The texts of the active labels.</summary>
    public List<string> Texts => [.. Nodes.OfType<Label>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>The buttons that a tap would reach and that would answer it.</summary>
    public List<Button> TappableButtons =>
        [.. Nodes.OfType<Button>().Where(button => button.TakesTaps && AimAt(button) is not null)];

    public T? Find<T>()
        where T : Node => Nodes.OfType<T>().FirstOrDefault();

    public bool IsShowing(string path) => Nodes.Any(node => Matches(node, path));

    public bool CanTap(string path) => Tappable(path) is not null;

    /// <summary>Clicks through real hit-testing, so it fails on a button that is covered, off screen or disabled.</summary>
    public TestGame Tap(string path) =>
        Tap(Tappable(path) ?? throw new InvalidOperationException($"Cannot tap {path}. {Describe()}"));

    public TestGame Tap(Control control) =>
        TapAt(AimAt(control) ?? throw new InvalidOperationException($"{PathOf(control)} is covered. {Describe()}"));

    /// <summary>Plays on until the button can be tapped, and taps it.</summary>
    public TestGame TapWhenReady(string path, double atMostSeconds = 30) =>
        AdvanceUntil(() => CanTap(path), atMostSeconds, path).Tap(path);

    public TestGame TapAt(Vector2 point)
    {
        Tapping?.Invoke(point);
        return Send(new PointerPressed(point), new PointerReleased(point));
    }

    /// <summary>Two clicks on the same spot, a tenth of a second apart.</summary>
    public TestGame DoubleTap(string path) => Tap(path).Advance(0.1).TapAt(Input.Pointer);

    public TestGame Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Send(new PointerPressed(from));
        int frames = Math.Max(1, (int)(seconds * FramesPerSecond));
        for (int i = 1; i <= frames; i++)
            Send(new PointerMoved(Vector2.Lerp(from, to, (float)i / frames)));
        return Send(new PointerReleased(to));
    }

    public TestGame Press(KeyCode key) => Send(new KeyPressed(key), new KeyReleased(key));

    /// <summary>Queues the events and runs the frame that handles them.</summary>
    public TestGame Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
            Runtime.Input.Send(inputEvent);
        return Frame();
    }

    /// <summary>The names of the node and of those ancestors that are more than a piece of the widget kit.</summary>
    public static string PathOf(Node node)
    {
        var names = new List<string> { node.Name };
        for (var above = node.Parent; above is not (null or Engine.Scene); above = above.Parent)
            if (
                above.Name != above.GetType().Name
                || above.GetType().Namespace is not ("Orbisk.Engine" or "Orbisk.Art")
            )
                names.Insert(0, above.Name);
        return string.Join('/', names);
    }

    public string Describe() => $"In {Scene}, these can be tapped: {string.Join(", ", TappableButtons.Select(PathOf))}";

    private static IEnumerable<Node> ActiveBelow(Node root)
    {
        var open = new Stack<Node>([root]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (int i = node.Children.Count - 1; i >= 0; i--)
                if (node.Children[i].IsActiveInTree)
                    open.Push(node.Children[i]);
        }
    }

    public static bool Matches(Node node, string path)
    {
        var names = path.Split('/');
        int wanted = names.Length - 1;
        if (node.Name != names[wanted--])
            return false;
        for (var above = node.Parent; above is not null && wanted >= 0; above = above.Parent)
            if (above.Name == names[wanted])
                wanted--;
        return wanted < 0;
    }

    private Button? Tappable(string path) =>
        Nodes
            .OfType<Button>()
            .FirstOrDefault(button => button.TakesTaps && Matches(button, path) && AimAt(button) is not null);

    /// <summary>A point of the control that a tap would reach; null when it is covered.</summary>
    public Vector2? AimAt(Control control)
    {
        var box = control.CanvasRect;
        foreach (var share in AimPoints)
            if (Runtime.Input.ControlAt(box.Center + box.Size * share) == control)
                return box.Center + box.Size * share;
        return null;
    }
}
