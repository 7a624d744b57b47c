namespace Plon.Engine;

/// <summary>Components with a lower order get each hook first. The default is 0; ties go by order of creation.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UpdateOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
