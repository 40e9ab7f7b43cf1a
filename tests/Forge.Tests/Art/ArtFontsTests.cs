using Lawnguard.Forge.Art;
using Lawnguard.Forge.Fonts;

namespace Lawnguard.Forge.Tests.Art;

public sealed class ArtFontsTests
{
    [Fact]
    public void A_face_whose_package_is_missing_stops_with_the_install_command()
    {
        var missing = FontForge.Cjk with { Source = "/nowhere/NoSuchFont.ttf" };

        var error = Assert.Throws<InvalidOperationException>(() => ArtFonts.Load(missing));

        Assert.Contains(FontForge.Cjk.Package, error.Message, StringComparison.Ordinal);
        Assert.Contains("apt-get install", error.Message, StringComparison.Ordinal);
    }
}
