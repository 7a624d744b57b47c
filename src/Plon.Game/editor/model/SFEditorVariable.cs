namespace Plon.Game;

/// <summary>
/// One editable property of a placed object. It holds no value: its getter and setter read and write the component it
/// was built for, with values of its <see cref="Type"/>'s kind.
/// </summary>
public sealed class SFEditorVariable
{
    public delegate object? DelegateGetValue();

    public delegate bool DelegateIsValidReference(SceneObject candidate);

    /// <summary>The key under which level files store the value.</summary>
    public string InternalName = "";

    /// <summary>The text the property panel shows.</summary>
    public string Name = "";
    public SFEditorVariableType Type;
    public Action<object?> SetValueMethod = _ => { };
    public DelegateGetValue GetValueMethod = () => null;

    /// <summary>For references: which objects may be picked; none accepts every object.</summary>
    public DelegateIsValidReference? IsValidReferenceMethod;

    /// <summary>The ends of the property panel's slider; the setter clamps nothing.</summary>
    public float MaxValue = 5;
    public float MinValue;

    public object? Value
    {
        get => GetValueMethod();
        set => SetValueMethod(value);
    }

    /// <summary>Whether a value is of this variable's kind, so that the setter may take it.</summary>
    public bool Accepts(object? value) => Type switch
    {
        SFEditorVariableType.Float => value is float,
        SFEditorVariableType.Bool => value is bool,
        SFEditorVariableType.Reference => value is null or SceneObject,
        SFEditorVariableType.String => value is string,
        SFEditorVariableType.Color => value is Color,
        SFEditorVariableType.Rectangle => value is Rect,
        _ => false,
    };
}
