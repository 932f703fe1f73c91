/*
 * Checks the engine's random generator for repeatability, end points and distribution. The
 * generator is static, so each draw moves a state that later draws depend on, and a test that
 * needs known values sets the seed or state first.
 */
namespace Orbwright.Engine.Tests;

public sealed class RandomTests : EngineTest
{
    [Fact]
    public void Equal_seeds_give_equal_draws_and_the_state_can_be_put_back()
    {
        Random.InitState(7);
        var first = Draws();
        Random.InitState(7);
        Assert.Equal(first, Draws());
        Random.InitState(8);
        Assert.NotEqual(first, Draws());

        var saved = Random.State;
        var next = Draws();
        Random.State = saved;
        Assert.Equal(next, Draws());
    }

    [Fact]
    public void Float_draws_include_both_ends()
    {
        // This state makes the next draw exactly 1. It has to be set again before the Range call
        // below, since reading Value advances the generator.
        Random.State = new RandomState(0, 1, 2, 0x7FFFF0);
        Assert.Equal(1f, Random.Value);
        Random.State = new RandomState(0, 1, 2, 0);
        Assert.Equal(0f, Random.Value);
        Random.State = new RandomState(0, 1, 2, 0x7FFFF0);
        Assert.Equal(5f, Random.Range(2f, 5f));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 1)]
    [InlineData(4, 4)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void Int_draws_exclude_the_top_and_reversed_bounds_do_not_throw(int min, int max)
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
        {
            var v = Random.Range(min, max);
            seen.Add(v);
            if (min < max)
            {
                Assert.InRange(v, min, max - 1);
            }
            else if (min > max)
            {
                // Reversed bounds still include the first argument and exclude the second: (5, 1)
                // draws 2 to 5.
                Assert.InRange(v, max + 1, min);
            }
            else
            {
                Assert.Equal(min, v);
            }
        }

        // The subtraction is done in long because int.MaxValue - int.MinValue overflows an int. In
        // the narrow cases 2000 draws are ample to meet each possible value, so (-2, 2) must show
        // 4 distinct ones, and equal bounds show 1.
        if (Math.Abs((long)max - min) <= 10)
        {
            Assert.Equal((int)Math.Max(1, Math.Abs((long)max - min)), seen.Count);
        }
    }

    [Fact]
    public void Sphere_circle_and_rotation_draws_are_where_they_should_be()
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < 5000; i++)
        {
            var on = Random.OnUnitSphere;
            Assert.Equal(1f, on.Length(), 4);
            sum += on;
            Assert.InRange(Random.InsideUnitSphere.Length(), 0f, 1.0001f);
            Assert.InRange(Random.InsideUnitCircle.Length(), 0f, 1.0001f);
            Assert.Equal(1f, Random.Rotation.Length(), 4);
        }

        // Evenly spread directions nearly cancel out, while a bias to one side would leave a long
        // mean vector.
        Assert.True((sum / 5000f).Length() < 0.05f);
        Assert.InRange(Random.Range(3f, 1f), 1f, 3f);
    }

    private static float[] Draws()
    {
        var draws = new float[8];
        for (var i = 0; i < draws.Length; i++)
        {
            draws[i] = Random.Value;
        }

        return draws;
    }
}
