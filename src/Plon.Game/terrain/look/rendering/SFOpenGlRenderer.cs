namespace Plon.Game;

/// <summary>Lets the editor's gizmos draw over its camera's picture: first in the world, then in the viewport.</summary>
public sealed class SFOpenGlRenderer : Component
{
    public Material? LineMaterial;
    public Action<Sketch>? OnDrawViewportAction;
    public Action<Sketch>? OnDrawWorldAction;

    private Camera? _camera;

    protected override void OnStart()
    {
        _camera = Owner.Require<Camera>();
        _camera.Rendered += Draw;
    }

    protected override void OnDestroyed() => _camera?.Rendered -= Draw;

    private void Draw(Sketch sketch)
    {
        if (!IsRunning)
        {
            return;
        }

        sketch.Material = LineMaterial;
        sketch.UseWorldSpace();
        OnDrawWorldAction?.Invoke(sketch);
        sketch.UseViewportSpace();
        OnDrawViewportAction?.Invoke(sketch);
    }
}
