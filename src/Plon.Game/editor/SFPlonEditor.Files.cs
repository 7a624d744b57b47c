namespace Plon.Game;

// Writing and reading level files. A file is read and checked whole before the level is touched, and written whole
// to a temporary file that replaces the old one only once it is complete.
public sealed partial class SFPlonEditor
{
    /// <summary>After a read, groups take their members this much later (real time).</summary>
    public const float RelinkDelay = 0.1f;

    private const int CloneCapacity = 1000;
    private const int EveryVersion = 100000;

    private List<SceneObject> _reusedObjects = [];
    private readonly List<(SFEditorVariable Variable, int Index)> _deserializationReferences = [];

    /// <summary>Saves the level to its file; on failure the level stays marked as changed.</summary>
    /// <returns>A message for the player when it failed.</returns>
    public string? SaveLevel()
    {
        string? problem = Attempt(() => Write(EditorLevelInfo.GetFullFileName()));
        if (problem is null)
        {
            SFPlonGlobals.Modified = false;
        }

        return ForPlayer(problem);
    }

    /// <summary>Reads the level of the current header; on failure nothing changes.</summary>
    public string? LoadLevel() => Attempt(() => Read(EditorLevelInfo.GetFullFileName(), reuseObjects: false));

    /// <summary>Writes the header and the level to a file of the data folder.</summary>
    public string? SaveScene(string fileName) => ForPlayer(Attempt(() => Write(LevelFiles.PathOf(fileName))));

    /// <summary>Reads a file of the data folder into the editor; reuse keeps the objects that hold no state.</summary>
    public string? LoadScene(string fileName, bool reuseObjects) => Attempt(() => Read(LevelFiles.PathOf(fileName), reuseObjects));

    /// <summary>Reads and checks a file of the data folder without touching the level.</summary>
    public string? CheckScene(string fileName) => Attempt(() => Decode(LevelFiles.ReadBytes(LevelFiles.PathOf(fileName)), EditorLevelInfo));

    public void SerializeScene(LevelWriter writer) => LevelCodec.WriteBody(writer, CaptureScene());

    public LevelBody CaptureScene()
    {
        var body = new LevelBody();
        body.Objects.AddRange(_sceneObjects.Select(SerializeObject));
        body.GridOrbs.AddRange(GridOrbs);
        body.FreeOrbs.AddRange(FreeOrbs);
        return body;
    }

    /// <summary>The file's bytes for the current header and level; the header's revision goes up by one.</summary>
    public byte[] Encode()
    {
        var writer = new LevelWriter();
        EditorLevelInfo.Serialize(writer);
        SerializeScene(writer);
        return writer.ToArray();
    }

    /// <summary>Reads and checks a whole file without touching the level.</summary>
    /// <exception cref="LevelFileException">It is damaged.</exception>
    public static (SFEditorLevelInfo Header, int Version, LevelBody Body) Decode(byte[] bytes, SFEditorLevelInfo current)
    {
        var reader = new LevelReader(bytes);
        var header = current.Copy();
        int version = header.Deserialize(reader);
        return (header, version, LevelCodec.ReadBody(reader, version));
    }

    /// <summary>An exact copy, on top of the original, placed after all that is placed.</summary>
    public SceneObject CloneObject(SceneObject original)
    {
        var writer = new LevelWriter(CloneCapacity);
        LevelCodec.WriteObject(writer, SerializeObject(original));
        var record = LevelCodec.ReadObject(new LevelReader(writer.ToArray()), EveryVersion);
        var clone = DeserializeObject(record, reuseIndex: -1);
        _deserializationReferences.Clear();
        if (original.Get<SFEditorGroup>() is { } group && clone.Get<SFEditorGroup>() is { } cloneGroup)
        {
            foreach (var member in group.Members.ToList())
            {
                var memberClone = CloneObject(member);
                cloneGroup.AddMember(memberClone);
            }
        }

        Place(clone);
        SFPrefabSpace.UpdateSortingOrder(clone);
        return clone;
    }

    public LevelObjectRecord SerializeObject(SceneObject placed)
    {
        var record = new LevelObjectRecord
        {
            Name = placed.Name,
            Position = placed.Position,
            Rotation = placed.Rotation,
            Scale = placed.WorldScale,
        };
        if (placed.Get<SFSpline>() is { } shape)
        {
            record.Shape = SerializeShape(shape);
        }

        if (placed.GetInChildren<SFEditorObject>() is { } editable)
        {
            record.Components.AddRange(editable.Components);
            record.Properties.AddRange(editable.EditorVariables.Select(SerializeProperty));
        }

        if (placed.Get<SFMover>() is { Points: { Length: > 0 } points } mover)
        {
            record.MoverPoints.AddRange(points.Select(point => new SFMoverPoint { Pos = point.Pos, WaitTime = point.WaitTime }));
            record.Trailer = new LevelMoverTrailer(mover.MovesForward, mover.AutoPlay, mover.Velocity, mover.Looping);
        }

        if (record.IsGroup)
        {
            record.GroupMembers = [.. (placed.Get<SFEditorGroup>()?.StoredMembers ?? []).Select(IndexOfMember)];
        }

        return record;
    }

    private static string? Attempt(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (LevelFileException problem)
        {
            SFDebug.LogWarning(problem.Message);
            return problem.Message;
        }
    }

    /// <summary>
    /// The file system's own words are in English and name the temporary file; the log keeps them, and the player
    /// reads which level was not saved, in their language.
    /// </summary>
    private string? ForPlayer(string? saveProblem) => saveProblem is null
        ? null
        : string.Join('\n', new[] { CTManager.GetLocString(CTKeys.editor_save_failed), EditorLevelInfo.Name }.Where(line => line != ""));

    private void Write(string path)
    {
        int revision = EditorLevelInfo.Version;
        try
        {
            LevelFiles.WriteBytes(path, Encode());
        }
        catch (LevelFileException)
        {
            EditorLevelInfo.Version = revision;
            throw;
        }
    }

    private void Read(string path, bool reuseObjects)
    {
        var (header, _, body) = Decode(LevelFiles.ReadBytes(path), EditorLevelInfo);
        ClearSelection();
        _reusedObjects = reuseObjects ? [.. _sceneObjects] : [];
        if (!reuseObjects)
        {
            _sceneObjects.ForEach(placed => placed.Destroy());
        }

        _sceneObjects.Clear();
        OrbsPainter?.Clear();
        GridOrbs.Clear();
        FreeOrbs.Clear();
        SFFogSettings.ClearDynamicMaterials();
        // The snapshot of test play is no home of the level: saving after play must still go to the level's own file.
        string? home = EditorLevelInfo.SourcePath;
        EditorLevelInfo.TakeStoredFields(header);
        EditorLevelInfo.SourcePath = IsSnapshot(path) ? home : path;
        DeserializeScene(body, reuseObjects);
        SFPlonGlobals.CurrentLevelName = header.Name;
    }

    public void DeserializeScene(LevelBody body, bool reuseObjects)
    {
        _deserializationReferences.Clear();
        SFDebug.Log("reading numObjects=" + body.Objects.Count);
        for (int i = 0; i < body.Objects.Count; i++)
        {
            SFDebug.Log($"reading object {i}/{body.Objects.Count}");
            var placed = DeserializeObject(body.Objects[i], reuseObjects ? i : -1);
            Log.Info("objname=" + placed.Name);
            _sceneObjects.Add(placed);
            SFPrefabSpace.UpdateSortingOrder(placed);
        }

        foreach (var (variable, index) in _deserializationReferences)
        {
            if (index >= 0 && index < _sceneObjects.Count)
            {
                variable.SetValueMethod(_sceneObjects[index]);
            }
        }

        _deserializationReferences.Clear();
        var groups = new List<SFEditorGroup>();
        for (int i = 0; i < body.Objects.Count; i++)
        {
            if (_sceneObjects[i].Get<SFEditorGroup>() is { } group)
            {
                group.SetPending(group.TempRefs.Where(index => index >= 0 && index < _sceneObjects.Count).Select(index => _sceneObjects[index]));
                groups.Add(group);
            }
        }

        if (groups.Count > 0)
        {
            SFTimerManager.GetInstance().AddTimer(RelinkDelay, () => groups.Where(group => group.Exists()).ToList().ForEach(group => group.Relink()), useRealTime: true);
        }

        if (OrbsPainter is { } painter)
        {
            body.GridOrbs.ForEach(orb => painter.AddOrb(orb.X, orb.Y, add: true));
            body.FreeOrbs.ForEach(orb => painter.AddFreeOrb(orb.X, orb.Y));
            return;
        }

        GridOrbs.AddRange(body.GridOrbs);
        FreeOrbs.AddRange(body.FreeOrbs);
    }

    /// <summary>Makes, or with a reuse index reuses, the object of a record.</summary>
    public SceneObject DeserializeObject(LevelObjectRecord record, int reuseIndex)
    {
        var previous = reuseIndex >= 0 && reuseIndex < _reusedObjects.Count ? _reusedObjects[reuseIndex] : null;
        bool reused = previous.Exists() && !HoldsState(previous);
        if (!reused && previous.Exists())
        {
            previous.Destroy();
        }

        var placed = reused ? previous! : Create(record);
        placed.SetParent(null, keepWorldPose: true);
        placed.Name = record.Name;
        placed.Position = record.Position;
        placed.Rotation = record.Rotation.LengthSquared() > 0 ? Quaternion.Normalize(record.Rotation) : Quaternion.Identity;
        placed.LocalScale = record.Scale;
        if (record.Shape is { } shape)
        {
            DeserializeShape(placed, shape, rebuild: !reused);
        }

        var editable = placed.GetInChildren<SFEditorObject>() ?? placed.Add(new SFEditorObject());
        if (!reused)
        {
            record.Components.Where(SFEditorObject.IsComponentKey).ToList().ForEach(editable.AddComponent);
            editable.InitializeVariables();
        }

        // A reused object takes its stored values back too: play may have reversed a spin or changed a switch.
        ApplyProperties(editable, record.Properties, applyValues: true);
        if (reused)
        {
            Array.ForEach(placed.GetAllInChildren<Body>(includeInactive: true), body => (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0));
        }

        if (record.MoverPoints.Count > 0 && placed.Get<SFMover>() is { } mover)
        {
            mover.Points = [.. record.MoverPoints.Select(point => new SFMoverPoint { Pos = point.Pos, WaitTime = point.WaitTime })];
        }

        if (record.GroupMembers is { } members && placed.Get<SFEditorGroup>() is { } group)
        {
            group.TempRefs = [.. members];
        }

        if (reused && editable.HideInGame)
        {
            ShowHidden(editable);
        }

        return placed;
    }

    /// <summary>Whether test play hides a view of an object marked hide-in-game: shapes and particles stay.</summary>
    public static bool HidesInGame(Drawable view) => view is not MeshView && view.Owner.Get<ParticleEmitter>() is null;

    private static void ShowHidden(SFEditorObject editable) =>
        Array.ForEach(editable.Owner.GetAllInChildren<Drawable>(includeInactive: true).Where(HidesInGame).ToArray(), view => view.Enabled = true);

    private SceneObject Create(LevelObjectRecord record)
    {
        if (PrefabSpace?.GetPrefabByName(record.Name) is { } template)
        {
            var copy = template.Copy();
            copy.Active = true;
            return copy;
        }

        if (record.Shape is null)
        {
            SFDebug.LogError("failed to find prefab object " + record.Name);
        }

        return new SceneObject(record.Name);
    }

    // The k-th stored value of a name goes to the k-th property of that name.
    private void ApplyProperties(SFEditorObject editable, List<LevelPropertyRecord> stored, bool applyValues)
    {
        var seen = new Dictionary<string, int>();
        foreach (var property in stored)
        {
            int occurrence = seen[property.Name] = seen.GetValueOrDefault(property.Name) + 1;
            var variable = editable.EditorVariables.Where(candidate => candidate.InternalName == property.Name).Skip(occurrence - 1).FirstOrDefault();
            if (variable is null || variable.Type != property.Type)
            {
                continue;
            }

            if (variable.Type == SFEditorVariableType.Reference)
            {
                _deserializationReferences.Add((variable, property.Value is int index ? index : -1));
            }
            else if (applyValues && variable.Accepts(property.Value))
            {
                variable.SetValueMethod(property.Value);
            }
        }
    }

    private LevelShapeRecord SerializeShape(SFSpline shape) => new()
    {
        FillUScale = shape.FillUScale,
        FillVScale = shape.FillVScale,
        Material = MaterialSelector?.IndexOf(shape.FillMaterial) ?? 0,
        RenderPoints =
        [
            .. shape.RenderPoints.Select(point => new LevelRenderPoint(
                point.Pos, point.Normal, point.Segment >= 0 && point.Segment < shape.Points.Length ? [.. shape.Points[point.Segment].Styles] : [])),
        ],
    };

    private void DeserializeShape(SceneObject placed, LevelShapeRecord record, bool rebuild)
    {
        var shape = placed.Get<SFSpline>() ?? placed.Add(new SFSpline { Styles = Scenes.Find<SFSplineStyles>(), CollectiblePrefab = CollectiblePrefab });
        (shape.FillUScale, shape.FillVScale) = (record.FillUScale, record.FillVScale);
        shape.FillMaterial = MaterialSelector?.MaterialAt(record.Material) ?? shape.FillMaterial;
        shape.Points = [.. record.RenderPoints.Select(point => new SFSplinePoint(Vector3.Zero, Vector3.Zero, Vector3.Zero, isCorner: false) { Styles = [.. point.Styles] })];
        if (!rebuild)
        {
            return;
        }

        shape.RenderPoints =
        [
            .. record.RenderPoints.Select((point, i) => new SFSplineRenderPoint { Segment = i, Pos = point.Position, Normal = point.Normal }),
        ];
        if (shape.RenderPoints.Count >= MinShapePoints)
        {
            shape.BuildMesh(shape.RenderPoints);
        }
    }

    private const int MinShapePoints = 3;

    private LevelPropertyRecord SerializeProperty(SFEditorVariable variable)
    {
        object? value = variable.GetValueMethod();
        return new LevelPropertyRecord(variable.InternalName, variable.Type, variable.Type switch
        {
            SFEditorVariableType.Reference => value is SceneObject target && target.Exists() ? _sceneObjects.IndexOf(target) : -1,
            SFEditorVariableType.String => value as string ?? "",
            _ when variable.Accepts(value) => value,
            SFEditorVariableType.Float => 0f,
            SFEditorVariableType.Bool => false,
            SFEditorVariableType.Color => Color.White,
            SFEditorVariableType.Rectangle => default(Rect),
            _ => null,
        });
    }

    private int IndexOfMember(SceneObject member)
    {
        int index = _sceneObjects.IndexOf(member);
        if (index < 0)
        {
            SFDebug.LogError("************ group member index not found");
        }

        return index;
    }

    private static bool IsSnapshot(string path) => Path.GetFileName(path).Equals(LevelFiles.SnapshotName, StringComparison.OrdinalIgnoreCase);

    // Objects whose play may have changed them are made anew when test play ends.
    private static bool HoldsState(SceneObject placed) =>
        placed.Get<SFEnemy>() is not null || placed.GetInChildren<SFWater>() is not null || placed.Get<SFLevelEnd>() is not null
        || placed.Get<SFCheckPoint>() is not null || placed.Get<SFButtonTrigger>() is not null || placed.Get<Animator>() is not null
        || placed.Get<SFEditorGroup>() is not null || placed.Get<SFMover>() is not null || placed.Get<SFLever>() is not null;
}
