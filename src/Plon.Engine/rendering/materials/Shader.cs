using System.Text.RegularExpressions;

namespace Plon.Engine;

/// <summary>
/// A GLSL program from <c>content/shaders</c>: <c>NAME.frag</c>, with <c>NAME.vert</c> or else <c>default.vert</c>. The files
/// may use <c>#include "FILE"</c> and <c>#pragma tag WORD</c>, and are read only when first needed.
/// </summary>
public sealed partial class Shader
{
    /// <summary>The tag of shaders that read the main texture only at the vertices' coordinates, so it may be an atlas.</summary>
    private const string AtlasTag = "Atlas";

    private Shader(string name)
    {
        Name = name;
    }

    public static Shader Lit => Load("lit");

    public static Shader Ground => Load("ground");

    public static Shader Unlit => Load("unlit");

    /// <summary>Values for every shader, used where neither the view nor the material has one.</summary>
    public static PropertyBlock Globals => RenderWorld.Current.Globals;

    public string Name { get; }

    internal string VertexSource => field ??= Read(ContentFiles.Exists(FileOf($"{Name}.vert")) ? $"{Name}.vert" : "default.vert");

    internal string FragmentSource => field ??= Read($"{Name}.frag");

    internal bool AcceptsAtlas => HasTag(AtlasTag);

    internal GlProgram? OnDevice { get; set; }

    private HashSet<string> Tags => field ??= Find(TagPattern());

    private HashSet<string> Uniforms => field ??= Find(UniformPattern());

    public static Shader Load(string name)
    {
        Dictionary<string, Shader> loaded = RenderWorld.Current.Shaders;
        if (!loaded.TryGetValue(name, out Shader? shader))
        {
            shader = new Shader(name);
            loaded.Add(name, shader);
        }

        return shader;
    }

    public bool HasTag(string tag) => Tags.Contains(tag);

    internal bool Declares(string uniform) => Uniforms.Contains(uniform);

    private static string FileOf(string file) => $"shaders/{file}";

    private static string Read(string file) =>
        IncludePattern().Replace(ContentFiles.ReadText(FileOf(file)), include => Read(include.Groups[1].Value));

    private HashSet<string> Find(Regex pattern) =>
        [.. pattern.Matches($"{VertexSource}\n{FragmentSource}").Select(match => match.Groups[1].Value)];

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex IncludePattern();

    [GeneratedRegex(@"^#pragma tag (\w+)", RegexOptions.Multiline)]
    private static partial Regex TagPattern();

    [GeneratedRegex(@"^uniform \w+ (\w+)", RegexOptions.Multiline)]
    private static partial Regex UniformPattern();
}
