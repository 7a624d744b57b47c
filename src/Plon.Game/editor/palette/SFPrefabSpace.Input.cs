/*
 * Turns a single touch on the palette into opening a board or starting a drag. While no board is
 * open, a new touch inside a board's bounds calls Open, which glides the camera to it and hides
 * the other boards. With a board open, a press held on one template raises OnDragStarted with a
 * copy, and _dragging then keeps UpdateInput out of the way until NotifyDragEnded is called.
 * OnBackButtonClicked reverses Open, using the camera position saved there.
 */
namespace Plon.Game;

// Opening boards and picking templates. All of it runs on real time, since the editor stands at time scale 0.
public sealed partial class SFPrefabSpace
{
    public const float HoldToDrag = 0.3f;
    public const float GlideTime = 0.2f;

    // How far back the camera stands from an open board, for its larger side.
    private const float BoardDistance = 1.1f;
    private const string GlideId = "default";

    private List<SFPrefabCategory> _prefabCategories = [];
    private Vector3 _oldCameraPos;
    private SceneObject? _selectedProp;
    private bool _dragging;
    private float _startTime = -1;

    /// <summary>False when the palette took the pointer, true when it leaves it to the next tool.</summary>
    public bool UpdateInput()
    {
        // The palette's left edge belongs to it: with Size 0.7 on a screen 1000 wide, x = 699 goes
        // to the next tool and x = 700 is handled here.
        if (SFPlonEditor.TouchCount != 1 || SFPlonEditor.TouchPos.X < Size * Screen.Width || _dragging)
        {
            return true;
        }

        var point = SFPlonEditor.ScreenToWorld(SFPlonEditor.TouchPos, PrefabCamera).XY;
        bool began = SFPlonEditor.TouchPhase == TouchPhase.Began;
        if (ActiveCategory is null && began)
        {
            if (_prefabCategories.FirstOrDefault(category => category.Bounds.Contains(point)) is { } board)
            {
                Open(board);
            }

            return false;
        }

        var hit = Prefabs.FirstOrDefault(prefab => IsHit(prefab, point));
        if (began && hit is not null)
        {
            (_startTime, _selectedProp) = (Clock.RealTime, hit);
        }

        // Time is checked before position, so a finger may stray off the template during the hold
        // as long as it is back when the hold runs out.
        if (_selectedProp is null || Clock.RealTime - _startTime <= HoldToDrag)
        {
            return false;
        }

        if (hit == _selectedProp)
        {
            _dragging = true;
            OnDragStarted?.Invoke(MakeCopy(hit));
        }

        // Cleared whether or not a drag began, so a press that ended up elsewhere needs a new
        // touch to pick again.
        _selectedProp = null;
        return false;
    }

    public void NotifyDragEnded() => _dragging = false;

    public void OnBackButtonClicked()
    {
        ActiveCategory = null;
        BackButton?.Active = false;
        MoveCameraTo(_oldCameraPos);
        _prefabCategories.ForEach(category => category.Owner.Active = true);
    }

    public void SetVisible(bool visible) => BackButton?.Active = visible && ActiveCategory is not null;

    protected override void OnStart()
    {
        _prefabCategories = [.. Owner.GetAllInChildren<SFPrefabCategory>()];
        // Without boards, the templates already in Prefabs are kept.
        if (_prefabCategories.Count > 0)
        {
            Prefabs = [.. _prefabCategories.SelectMany(category => category.Templates)];
        }

        Prefabs.ForEach(UpdateSortingOrder);
    }

    private void Open(SFPrefabCategory board)
    {
        ActiveCategory = board;
        // Must be read before the glide starts, since the back button returns the camera to this
        // point.
        _oldCameraPos = PrefabCamera.Owner.Position;
        var box = board.Bounds;
        // A board 4 wide and 2 high puts the camera at z = -4.4.
        MoveCameraTo(new Vector3(box.Center, -BoardDistance * Math.Max(box.Width, box.Height)));
        _prefabCategories.Where(category => category != board).ToList().ForEach(category => category.Owner.Active = false);
        BackButton?.Active = true;
    }

    // A template is picked by its sprites; additive glows count only where its editable part says so.
    private static bool IsHit(SceneObject prefab, Vector2 point)
    {
        bool glowsCount = prefab.Get<SFEditorObject>() is { IgnoreAdditive: false };
        return prefab.GetAllInChildren<SpriteView>()
            .Where(sprite => glowsCount || sprite.Material.Blend != BlendMode.Additive)
            .Any(sprite => sprite.Bounds.Rect.Contains(point));
    }

    private static SceneObject MakeCopy(SceneObject prefab)
    {
        var copy = prefab.Copy(prefab.Position, prefab.Rotation);
        copy.LocalScale = prefab.LocalScale;
        copy.Name = prefab.Name;
        if (copy.GetInChildren<SFEditorObject>() is null)
        {
            copy.Add(new SFEditorObject());
        }

        return copy;
    }

    private void MoveCameraTo(Vector3 target)
    {
        var camera = PrefabCamera.Owner;
        // Read once, so that each step blends between two fixed ends and not from wherever the
        // camera has got to.
        var from = camera.Position;
        SFTimerManager.GetInstance().AddAnimator(0, 1, GlideTime, value => camera.Position = Vector3.Lerp(from, target, value), id: GlideId, useRealTime: true);
    }
}
