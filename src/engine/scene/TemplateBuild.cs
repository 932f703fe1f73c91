namespace Orbwright.Engine;

/// <summary>The recipe currently running: objects made now belong to it and sleep.</summary>
internal sealed record TemplateBuild(Template Template, bool IsPrototype)
{
    private static readonly Stack<TemplateBuild> Running = new();

    public static TemplateBuild? Current => Running.Count > 0 ? Running.Peek() : null;

    public static int Depth => Running.Count;

    public static void Push(TemplateBuild build) => Running.Push(build);

    public static void Pop() => Running.Pop();

    public static void Clear() => Running.Clear();
}
