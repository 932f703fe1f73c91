using System.Runtime.CompilerServices;

namespace Orbwright.Engine;

/// <summary>
/// The interface's place in the frame: pointer notices right after input, layout after the late
/// hooks, drawing when the draw list is built. Keeps the enabled canvases and layouts.
/// </summary>
internal static class InterfaceLoop
{
    /// <summary>After input has taken the frame's events.</summary>
    const int InputOrder = 100;

    /// <summary>Before the draw list takes the overlay's submissions.</summary>
    const int DrawOrder = -100;

    static readonly List<Canvas> canvases = [];
    static readonly List<Canvas> roots = [];
    static readonly List<LayoutGroup> layouts = [];
    static int drawOrder;

#pragma warning disable CA2255 // The engine's areas join the loop when the assembly loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Join()
    {
        Engine.AddStage(LoopStage.Input, EventSystem.Process, InputOrder);
        Engine.AddStage(LoopStage.Layout, RunLayout);
        Engine.AddStage(LoopStage.Draw, RunDraw, DrawOrder);
        Engine.Resetting += Reset;
    }

    public static void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    public static void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        canvas.Drawer?.Hide();
    }

    public static void Add(LayoutGroup layout)
    {
        if (!layouts.Contains(layout)) layouts.Add(layout);
    }

    public static void Remove(LayoutGroup layout) => layouts.Remove(layout);

    public static void CanvasChanged(Canvas canvas) => canvas.Drawer?.Hide();

    /// <summary>The canvases drawn on their own, in drawing order: lower sort order first, then first enabled.</summary>
    public static void CollectRoots(List<Canvas> output)
    {
        output.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.IsAlive || !c.IsActiveAndEnabled || !c.IsRoot) continue;
            int at = output.Count;
            while (at > 0 && output[at - 1].SortOrder > c.SortOrder) at--;
            output.Insert(at, c);
        }
    }

    static void RunLayout()
    {
        CollectRoots(roots);
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i].Mode == CanvasMode.Screen) roots[i].FitToScreen();
        }
        SortByDepth();
        for (int i = 0; i < layouts.Count; i++)
        {
            if (layouts[i].IsActiveAndEnabled) layouts[i].Arrange();
        }
        for (int i = 0; i < roots.Count; i++) roots[i].RectTransform.Apply(true);
    }

    static void RunDraw()
    {
        // A canvas drawn on its own while its parent canvas was off is drawn with the parent again.
        for (int i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].Drawer is { } drawer && !canvases[i].IsRoot) drawer.Hide();
        }
        CollectRoots(roots);
        drawOrder = 0;
        for (int i = 0; i < roots.Count; i++)
        {
            var canvas = roots[i];
            canvas.Drawer ??= new CanvasDrawer(canvas);
            drawOrder = canvas.Drawer.Draw(drawOrder);
        }
    }

    /// <summary>Outer layouts first, so an inner one sees the size the outer one gave it.</summary>
    static void SortByDepth()
    {
        for (int i = 1; i < layouts.Count; i++)
        {
            var item = layouts[i];
            int depth = item.Depth;
            int j = i - 1;
            while (j >= 0 && layouts[j].Depth > depth)
            {
                layouts[j + 1] = layouts[j];
                j--;
            }
            layouts[j + 1] = item;
        }
    }

    static void Reset()
    {
        canvases.Clear();
        roots.Clear();
        layouts.Clear();
    }
}
