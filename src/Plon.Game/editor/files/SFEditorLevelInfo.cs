namespace Plon.Game;

/// <summary>The header of a level made in the editor: what the lobby lists without reading the level itself.</summary>
public sealed class SFEditorLevelInfo
{
    /// <summary>The version that is written.</summary>
    public const int CurrentFileVersion = 8;

    public const string Extension = ".plon";

    public const int ThumbnailVersion = 2;
    public const int MusicVersion = 4;

    /// <summary>Far more than a JPEG of the thumbnail's size needs; a larger claim is a damaged file.</summary>
    public const int MaxThumbnailBytes = 2 << 20;
    public const int MaxThumbnailSide = 2048;

    public string Id = "";
    public string Name = "Untitled";
    public string Description = "";
    public string AuthorName = "Anonymous";
    public bool AllowEdit;

    /// <summary>The level's revision: each write of the header raises it by one.</summary>
    public int Version;
    public bool IsOwned = true;
    public int ThumbnailWidth = 256;
    public int ThumbnailHeight = 180;
    public byte[] ThumbnailData = [];
    public bool IsRemote;
    public float AverageRating;
    public float Difficulty;
    public int Music = -1;
    public bool Unitialized;

    /// <summary>The file this header was read from, which commands on a listed level use rather than the stored id.</summary>
    public string? SourcePath;

    public string GetFileName() => Id + Extension;

    /// <summary>The level's file in the data folder; unreadable when the id is no plain file name.</summary>
    public string GetFullFileName() =>
        SourcePath ?? (IsPlainId(Id) ? Path.Combine(App.DataFolder, GetFileName()) : throw new LevelFileException($"\"{Id}\" is no level id."));

    public bool IsDownloaded() => IsPlainId(Id) && Files.Exists(GetFullFileName());

    /// <summary>Whether the level's file holds this revision or a later one.</summary>
    public bool IsUpToDate() => ReadFile(GetFullFileName()).Version >= Version;

    /// <summary>An id names the level's file, so it must stay in the data folder.</summary>
    public static bool IsPlainId(string? id) => id is not null && Files.IsPlainName(id) && id == id.Trim() && !id.Contains('.');

    /// <summary>Writes the header with the fields of the version given (-1: the current one), after raising the revision.</summary>
    public void Serialize(LevelWriter writer, int overrideVersion = -1)
    {
        int version = overrideVersion == -1 ? CurrentFileVersion : overrideVersion;
        writer.Write(version);
        writer.Write(Name);
        writer.Write(Description);
        writer.Write(AuthorName);
        if (version >= MusicVersion)
        {
            writer.Write(Music);
        }

        writer.Write(AverageRating);
        writer.Write(Difficulty);
        writer.Write(Id);
        writer.Write(AllowEdit);
        writer.Write(++Version);
        writer.Write(IsOwned);
        if (version >= ThumbnailVersion)
        {
            writer.Write(ThumbnailWidth);
            writer.Write(ThumbnailHeight);
            writer.Write(ThumbnailData.Length);
            writer.Write(ThumbnailData);
        }
    }

    /// <summary>Reads a header into this one and returns the file's version; fields an older version lacks keep their values.</summary>
    /// <exception cref="LevelFileException">The header is damaged; this header is then unchanged.</exception>
    public int Deserialize(LevelReader reader)
    {
        var read = Copy();
        int version = read.ReadFields(reader);
        TakeStoredFields(read);
        return version;
    }

    /// <summary>A copy of every field, for the properties dialog to change without touching this one.</summary>
    public SFEditorLevelInfo Copy() => (SFEditorLevelInfo)MemberwiseClone();

    /// <summary>Reads only the header of a level file.</summary>
    /// <exception cref="LevelFileException">The file cannot be read or its header is damaged.</exception>
    public static SFEditorLevelInfo ReadFile(string path)
    {
        var header = new SFEditorLevelInfo();
        header.Deserialize(new LevelReader(LevelFiles.ReadBytes(path)));
        header.SourcePath = path;
        return header;
    }

    private int ReadFields(LevelReader reader)
    {
        int version = reader.ReadInt();
        Name = reader.ReadString();
        Description = reader.ReadString();
        AuthorName = reader.ReadString();
        if (version >= MusicVersion)
        {
            Music = reader.ReadInt();
        }

        AverageRating = reader.ReadFloat();
        Difficulty = reader.ReadFloat();
        Id = reader.ReadString();
        if (!IsPlainId(Id))
        {
            throw LevelReader.Damaged($"its id \"{Id}\" is no plain file name");
        }

        AllowEdit = reader.ReadBool();
        Version = reader.ReadInt();
        IsOwned = reader.ReadBool();
        if (version >= ThumbnailVersion)
        {
            ReadThumbnail(reader);
        }

        return version;
    }

    private void ReadThumbnail(LevelReader reader)
    {
        int width = reader.ReadInt();
        int height = reader.ReadInt();
        if (width is < 0 or > MaxThumbnailSide || height is < 0 or > MaxThumbnailSide)
        {
            throw LevelReader.Damaged($"a thumbnail of {width} by {height}");
        }

        int length = reader.ReadCount(1);
        if (length > MaxThumbnailBytes)
        {
            throw LevelReader.Damaged($"a thumbnail of {length} bytes");
        }

        (ThumbnailWidth, ThumbnailHeight, ThumbnailData) = (width, height, reader.ReadBytes(length));
    }

    /// <summary>Takes the fields that files store from another header.</summary>
    public void TakeStoredFields(SFEditorLevelInfo from)
    {
        var to = this;
        (to.Id, to.Name, to.Description, to.AuthorName, to.AllowEdit) = (from.Id, from.Name, from.Description, from.AuthorName, from.AllowEdit);
        (to.Version, to.IsOwned, to.AverageRating, to.Difficulty, to.Music) = (from.Version, from.IsOwned, from.AverageRating, from.Difficulty, from.Music);
        (to.ThumbnailWidth, to.ThumbnailHeight, to.ThumbnailData) = (from.ThumbnailWidth, from.ThumbnailHeight, from.ThumbnailData);
    }
}
