namespace Plon.Game;

/// <summary>The kinds of editable values. The numbers are stored in level files.</summary>
public enum SFEditorVariableType
{
    /// <summary>A <see cref="float"/>.</summary>
    Float = 0,

    /// <summary>A <see cref="bool"/>.</summary>
    Bool = 1,

    /// <summary>A <see cref="SceneObject"/>, or none.</summary>
    Reference = 2,

    /// <summary>A <see cref="string"/>.</summary>
    String = 3,

    /// <summary>A <see cref="Engine.Color"/>.</summary>
    Color = 4,

    /// <summary>A world <see cref="Rect"/>: lower-left corner and size.</summary>
    Rectangle = 5,
}
