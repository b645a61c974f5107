/*
 * Checks that SafePath.Resolve accepts names that stay below the root, with either slash, and
 * throws for others.
 */
namespace Halvyn.Engine.Tests;

public sealed class SafePathTests
{
    private static readonly string Root = Path.Combine(Path.GetTempPath(), "root");

    [Theory]
    [InlineData("news/a.png")]
    [InlineData("news\\a.png")]
    [InlineData("other/../news/./a.png")]
    public void NamesInsideTheRootResolve(string name) =>
        Assert.Equal(Path.Combine(Root, "news", "a.png"), SafePath.Resolve(Root, name));

    /// <summary>
    /// "news/../" ends on the root itself, and "../root-sibling/a" would pass a plain check that
    /// the path starts with the root's text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("news/../")]
    [InlineData("../root-sibling/a")]
    [InlineData("news\\..\\..\\a")]
    [InlineData("/etc/hosts")]
    [InlineData("C:\\a")]
    [InlineData("a\0b")]
    public void OtherNamesAreRefused(string name) =>
        Assert.Throws<ArgumentException>(() => SafePath.Resolve(Root, name));
}
