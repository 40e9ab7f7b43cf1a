/*
 * Checks how many atlas rows go into one buffer of BandBytes, at four bytes a pixel. A width of
 * 4096 makes rows of 16384 bytes, so eight of them take 131072.
 */
using Lawnguard.Engine.Desktop;

namespace Lawnguard.Engine.Tests.Desktop;

public sealed class AtlasBandTests
{
    [Theory]
    [InlineData(180, 182)]
    [InlineData(1864, 17)]
    [InlineData(3960, 8)]
    [InlineData(4096, 8)]
    [InlineData(32768, 1)]
    [InlineData(100_000, 1)]
    public void A_band_holds_the_rows_that_fit_one_buffer_and_never_fewer_than_one(int width, int rows)
    {
        var rowBytes = width * 4;
        Assert.Equal(rows, AtlasTextures.RowsPerBand(rowBytes));
        // A row wider than the buffer still gets a band of one, which cannot fit, so the bounds
        // are checked for narrower rows alone.
        if (rowBytes <= AtlasTextures.BandBytes)
        {
            Assert.True(rows * rowBytes <= AtlasTextures.BandBytes);
            Assert.True((rows + 1) * rowBytes > AtlasTextures.BandBytes);
        }
    }
}
