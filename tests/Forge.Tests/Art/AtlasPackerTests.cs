/*
 * Checks that the atlas packer returns one rectangle for each size, in input order, with room for
 * padding on all sides, and that it refuses a sprite too large for an atlas. Seeded random sizes
 * keep each case repeatable.
 */
using Lawnguard.Forge.Art;

namespace Lawnguard.Forge.Tests.Art;

public sealed class AtlasPackerTests
{
    public static TheoryData<int, int, int> Sets => new()
    {
        // count, largest side, seed
        { 1, 300, 1 },
        { 40, 64, 2 },
        { 200, 180, 3 },
        { 12, 2000, 4 },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Padded_cells_stay_inside_the_atlas_and_never_overlap(int count, int largest, int seed)
    {
        var random = new SeededRandom((ulong)seed);
        var sizes = new (int, int)[count];
        for (var i = 0; i < count; i++)
        {
            // The added 1 rules out empty sprites.
            sizes[i] = (1 + (int)(random.NextFloat() * largest), 1 + (int)(random.NextFloat() * largest));
        }

        var layout = AtlasPacker.Pack(sizes, 2);

        Assert.Equal(count, layout.Rects.Count);
        for (var i = 0; i < count; i++)
        {
            var r = layout.Rects[i];
            Assert.Equal(sizes[i], (r.Width, r.Height));
            Assert.True(r.X >= 2 && r.Y >= 2 && r.X + r.Width + 2 <= layout.Width && r.Y + r.Height + 2 <= layout.Height, $"rect {i} leaves the atlas");
            for (var j = 0; j < i; j++)
            {
                var o = layout.Rects[j];
                // Each sprite keeps its own 2 pixels, so neighbours need a gap of 4 on at least
                // one axis: one that ends at x 12 allows the next from x 16.
                var apart = r.X + r.Width + 2 <= o.X - 2 || o.X + o.Width + 2 <= r.X - 2
                    || r.Y + r.Height + 2 <= o.Y - 2 || o.Y + o.Height + 2 <= r.Y - 2;
                Assert.True(apart, $"rects {j} and {i} overlap");
            }
        }

        // Packing the same input again must give the same layout.
        Assert.Equal(layout.Rects, AtlasPacker.Pack(sizes, 2).Rects);
    }

    [Fact]
    public void A_sprite_wider_than_the_largest_atlas_is_refused()
    {
        var error = Assert.Throws<InvalidOperationException>(() => AtlasPacker.Pack([(5000, 10)], 2));
        Assert.Contains("4096", error.Message, StringComparison.Ordinal);
    }
}
