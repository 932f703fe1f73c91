/*
 * Guards the tables of precomputed animator and shader ids by reading their fields through
 * reflection and hashing the expected names again. A collision between names or a misspelt name
 * would otherwise go unnoticed until an animation or material failed to respond.
 */
using System.Reflection;

namespace Orbwright.Foundation.Tests;

public class HashTableTests
{
    /// <summary>
    /// Takes the public static int fields, constants included, and skips fields of other types.
    /// </summary>
    private static int[] Ids(Type table) =>
        [.. table.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.FieldType == typeof(int)).Select(f => (int)f.GetValue(null)!)];

    [Fact]
    public void EveryNameHasAnIdOfItsOwn()
    {
        // Two fields with the same id lower the distinct count, and a new field with its own id
        // raises it, so this number must change with the table.
        Assert.Equal(31, Ids(typeof(AnimHash)).Distinct().Count());
        Assert.Equal(21, Ids(typeof(ShaderHash)).Distinct().Count());
    }

    [Theory]
    [InlineData("CloseThankYou")]
    [InlineData("SpeedZ")]
    [InlineData("MovementType")]
    public void AnimatorNamesAreExact(string name) =>
        Assert.Contains(Animator.NameToId(name), Ids(typeof(AnimHash)));

    [Fact]
    public void ShaderNamesThatDifferFromTheirFields()
    {
        // These names cannot be worked out from the field names, and case matters: "_CutOff" and
        // "_Cutoff" have different ids.
        Assert.Equal(ShaderProperty.Id("_Glossiness"), ShaderHash.SMOOTHNESS);
        Assert.Equal(ShaderProperty.Id("_CutOff"), ShaderHash.CUTOFF);
        Assert.Equal(ShaderProperty.Id("_NoiseCutoff"), ShaderHash.NOISE_CUTOFF);
        Assert.Equal(ShaderProperty.Id("_NoiseMap"), ShaderHash.NOISE_TEXTURE);
        Assert.Equal(ShaderProperty.Visibility, ShaderHash.VISIBILITY);
        Assert.NotEqual(ShaderProperty.Id("_Cutoff"), ShaderHash.CUTOFF);
        Assert.NotEqual(Animator.NameToId("show"), AnimHash.SHOW);
    }
}
