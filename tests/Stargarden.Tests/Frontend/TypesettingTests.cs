/*
 * Fails if Typesetting lists any paragraph whose last line is one character.
 */
namespace Stargarden.Tests;

public sealed class TypesettingTests
{
    [Fact]
    public void NoParagraphOfTheGameEndsOnALineOfOneCharacterAtTheWidthItIsSetAt() => Assert.Empty(Typesetting.LoneLastLines());
}
