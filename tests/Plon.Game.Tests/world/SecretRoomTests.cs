/*
 * Checks when a secret room celebrates being found and when it stores its mark, by rolling the
 * Plon into one with the stored value and try-out flag set beforehand.
 */
namespace Plon.Game.Tests;

public sealed class SecretRoomTests
{
    private const string FirstRoomKey = "SecretRoom1_1";

    [Theory]
    [InlineData(0, false, false, 1)]
    [InlineData(1, false, true, 1)]
    [InlineData(1, true, false, 1)]
    [InlineData(0, true, false, 0)]
    public void ARoomFoundBeforeStaysQuietAndATryOutNeitherReadsNorWritesTheMark(
        int stored, bool tryOut, bool foundAtStart, int storedAfter) =>
        Isolated.Run(static (int stored, bool tryOut, bool foundAtStart, int storedAfter) =>
        {
            // The hall starts empty so that the mark and flag are in place before the room loads.
            // With a stored 1 in a try-out, the room still starts unfound and celebrates once.
            using var hall = new Hall("");
            MyDataStore.SetInt(FirstRoomKey, stored);
            AdvertManager.Instance.isDemo = tryOut;
            hall.Load("secret 20,0 24,3");
            SFSecretRoom room = Hall.Find<SFSecretRoom>();
            var celebrations = 0;
            room.Reached = () => celebrations++;
            Assert.Equal(foundAtStart, room.Entered);

            Assert.True(hall.RollTo(22));
            hall.Game.RunSeconds(0.5f);
            Assert.Equal((true, foundAtStart ? 0 : 1, storedAfter), (room.Entered, celebrations, MyDataStore.GetInt(FirstRoomKey)));
        }, stored, tryOut, foundAtStart, storedAfter);
}
