/*
 * Checks which instruction cards a level calls for, judged by the behaviours of its objects. Read
 * builds a level in memory from a line of text, and Mechanisms.In derives the cards from its
 * contents, whether a behaviour comes with the template or is added in the file.
 */
using static Quirkvat.LevelTool.Tests.Workshop;

namespace Quirkvat.LevelTool.Tests;

public sealed class MechanismsTests
{
    [Theory]
    [InlineData("Saw", "Hazard")]
    [InlineData("RoundStinger", "Hazard")]
    [InlineData("Pool", "")]
    [InlineData("Glass", "Disappearing")]
    [InlineData("Door", "Key")]
    [InlineData("Rotator", "Rotator")]
    [InlineData("Lift", "")]
    [InlineData("Conveyor", "")]
    [InlineData("Magnet", "Magnetic")]
    public void APlatformCallsForTheCardOfWhatItDoes(string template, string card)
    {
        var level = Read($$"""{"template":"{{template}}","at":[10,8]}""");

        // Joining an empty list gives "", so a template that needs no card is written as an empty
        // string above.
        Assert.Equal(card, string.Join(",", Mechanisms.In(level.Contents)));
    }

    [Fact]
    public void ABehaviourAddedInTheFileCallsForItsCardToo()
    {
        var level = Read(
            """{"template":"Platform","at":[10,8],"Rotating":{"speed":1}},{"template":"Coin","at":[2,8]}"""
        );

        Assert.Equal([CardSymbol.Rotator], Mechanisms.In(level.Contents));
        // Adding the rotation must also have made the platform's body kinematic.
        Assert.Equal(BodyKind.Kinematic, level.Contents.AllInTree<Rotating>().Single().Get<Body>().Kind);
    }
}
