namespace Plon.Content;

/// <summary>The statements for a level's start and end and for what is found on the way.</summary>
internal sealed class ProgressObjects : ILevelObjects
{
    private const float PlonCentreHeight = 1.4f;

    /// <summary>How far past its false wall the Plon must reach for a secret room to count as found.</summary>
    private const float SecretThreshold = 1;

    /// <summary>The camera's distance inside a camera point whose zoom level is 0.</summary>
    private const float UnzoomedDistance = 11;

    public void AddTo(ObjectTable table)
    {
        table.AddCustom("start", place =>
            place.StartAt(place.Settle(place.Line.Points(1, 1)[0], Snap.Above(PlonCentreHeight)).Position));
        table.Add("end", LevelEndTemplate.LevelEnd, Snap.Floor,
            (_, place) => place.KeepInView(Rect.FromCenter(place.Position, new Vector2(6, 12))));
        table.Add("checkpoint", CheckpointTemplate.Checkpoint, Snap.Floor,
            (made, place) => made.Require<SFCheckPoint>().PersistentId = place.NextPersistentId());
        table.Add("pod", PodTemplate.Pod, Snap.Slope,
            (made, place) => made.Require<SFBlobPod>().PersistentId = place.NextPersistentId());
        table.Add("heart", HeartTemplate.Heart);
        table.Add("gift", BoxTemplates.GiftBox, Snap.Slope);
        table.Add("skin-box", place => BoxTemplates.SkinBox(place.Line.Integer("skin")), Snap.Slope);
        table.AddCustom("secret", AddSecretRoom);
        table.AddCustom("camera", AddCameraPoint);
    }

    private static void AddSecretRoom(Placement place)
    {
        Rect area = place.Line.RequiredArea();
        Vector2 zone = Vector2.Max(area.Inflated(-SecretThreshold).Size, Vector2.One);
        SceneObject room = place.Spawn(SecretRoomTemplate.SecretRoom(zone), area.Center);
        room.Require<SFSecretRoom>().PersistentId = place.NextPersistentId();
        FalseWall.AddTo(room, area, place.Level);
    }

    private static void AddCameraPoint(Placement place)
    {
        Statement line = place.Line;
        Rect area = line.RequiredArea();
        var point = new SFCameraPoint
        {
            distance = area.Size / 2,
            offset = line.Pair("offset", Vector2.Zero),
            zoom_level = UnzoomedDistance - line.Positive("distance", 14),
            zoom_point = !line.Flag("fixed"),
        };
        place.Spawn(new Template("Camera point", root => root.Add(point)), area.Center);
    }
}
