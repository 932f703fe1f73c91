/*
 * Adds the draw step to the frame loop as the assembly loads, and on an engine reset clears
 * rendering statics such as the renderer list, quality level and shader globals.
 */
using System.Runtime.CompilerServices;

namespace Orbwright.Engine;

/// <summary>Plugs drawing into the frame loop and puts its statics back on a reset.</summary>
internal static class RenderingModule
{
#pragma warning disable CA2255 // The engine's areas join the loop when the assembly loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Join()
    {
        Engine.AddStage(LoopStage.Draw, DrawStage.Build);
        Engine.Resetting += ResetAll;
    }

    static void ResetAll()
    {
        DrawStage.Reset();
        // Renderers also lose their list index here, so a later OnDisabled returns early instead
        // of indexing into the emptied list.
        Renderer.ResetAll();
        Camera.ResetAll();
        Light.ResetAll();
        StaticBatch.All.Clear();
        SpriteRenderer.ResetDefault();
        LineRenderer.ResetDefault();
        RenderSettings.Reset();
        Quality.Reset();
        ShaderGlobals.Values.Clear();
        RenderTexture.Active = null;
    }
}
