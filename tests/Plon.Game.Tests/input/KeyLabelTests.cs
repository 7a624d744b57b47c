namespace Plon.Game.Tests;

public class KeyLabelTests
{
    [Theory]
    [InlineData(Key.UpArrow, "Up Arrow")]
    [InlineData(Key.LeftShift, "Left Shift")]
    [InlineData(Key.Space, "Space")]
    [InlineData(Key.Digit7, "7")]
    [InlineData(Key.Return, "Enter")]
    [InlineData(Key.F11, "F11")]
    [InlineData(Key.Z, "Z")]
    public void AKeyIsNamedAsAPlayerReadsIt(Key key, string label) => Assert.Equal(label, KeyLabels.Of(key));
}
