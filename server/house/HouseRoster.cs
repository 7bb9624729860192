/*
 * Holds the fixed data from which HouseClubs.Install builds the house clubs' rows: an account, a
 * game save, a furnished club, a painting and arcade scores for each entry. Install goes by index,
 * so the first entry becomes CLUB01, and it updates the account that already has that tag. Moving
 * an entry would therefore hand its followers and its machine's scores to another club. The order
 * also picks the rivals on an arcade machine: the two entries after the host, wrapping round at
 * the end. PremiumClubbers is the exception, as visits read it from here by tag and it is not
 * stored.
 */
namespace Zindora.Server.House;

/// <summary>The twelve house clubs, two for each era. A club's place in the list is its tag: add new ones at the end.</summary>
internal static class HouseRoster
{
    // Sketch colours: 1 black, 2 white, 3 red, 4 orange, 5 yellow, 6 green, 7 cyan, 8 blue, 9 purple, A pink, B brown.
    public static readonly HouseClub[] Clubs =
    [
        new("DJ Shelly", Icon: 0, Chapter: 1, Crowd: 12, Styles: "1111115111", DJ: 1011, Booth: 2011, Music: 101)
        {
            // HouseClub works the stored values out from these. Here the seventh style digit, 5,
            // meets category 41 and gives decoration 41005; Styles needs ten digits, since a
            // shorter string silently leaves the last categories out. The first cocktail gets
            // level (1 * 3 + 12 / 6) * 4 = 20, the next 16. A score of 18 puts 18, 9 and 6 on this
            // machine, for the host and two rivals. Talk is padded to SaveLimits.TalkLines, and
            // more lines than that would throw. Sketch needs eight rows of eight parted by single
            // spaces, or Painting reads out of range.
            Talk = ["Welcome to my little place, darling.", "Follow me: there's a diamond a day.", "Mind the gramophone. It bites."],
            PremiumClubbers = [1], Score = 18, ArcadeSlot = 1,
            Sketch = "...99999 ...99999 ...9...9 ...9...9 ...9...9 .999.999 9999.999 .99.....",
        },
        new("DJ Duchess", Icon: 10, Chapter: 1, Crowd: 24, Styles: "3333333333", DJ: 1013, Booth: 2083, Music: 116)
        {
            Talk = ["We have been open since 1430.", "Do come in. Leave the garlic outside.", "Last orders at sunrise. Strictly."],
            PremiumClubbers = [5, 8], Score = 46, ArcadeSlot = 3,
            Sketch = "........ 9.9..9.9 9.9999.9 99399399 99999999 9.9229.9 ...99... ........",
        },
        new("DJ Danny", Icon: 2, Chapter: 2, Crowd: 16, Styles: "5511555151", DJ: 1021, Booth: 2021, Music: 103)
        {
            Talk = ["Surf's up, cool cats!", "Sand in your shoes? Shake it out.", "This quiff is fully waterproof."],
            PremiumClubbers = [6], Score = 27, ArcadeSlot = 5,
        },
        new("DJ Roxy", Icon: 3, Chapter: 2, Crowd: 26, Styles: "6166616616", DJ: 1022, Booth: 2023, Music: 115)
        {
            Talk = ["Two straws, one milkshake, no regrets.", "Twist first, ask questions later.", "You're the cherry on top, sugar."],
            PremiumClubbers = [7], Score = 39,
            Sketch = ".....66. ....66.. ...6.6.. ..6..6.. .33..33. 32333233 33333333 .33..33.",
        },
        new("DJ Bernie", Icon: 9, Chapter: 3, Crowd: 20, Styles: "2222222222", DJ: 1031, Booth: 2082, Music: 118)
        {
            Talk = ["I put the boo in boogie.", "Squash up, there's room for everyone!", "Oh my gourd, look at you go."],
            PremiumClubbers = [2, 8], Score = 54, ArcadeSlot = 2,
            Sketch = "....6... .446644. 44444444 45544554 44444444 45455454 44555544 .444444.",
        },
        new("DJ Sparkle", Icon: 4, Chapter: 3, Crowd: 30, Styles: "6666666666", DJ: 1032, Booth: 2033, Music: 105)
        {
            Talk = ["Please don't lick the dance floor.", "More sprinkles! More sequins!", "Sweet moves, honey."],
            PremiumClubbers = [3, 7], Score = 68, ArcadeSlot = 4,
            Sketch = ".AA..AA. A2AAAAAA A2AAAAAA AAAAAAAA .AAAAAA. ..AAAA.. ...AA... ........",
        },
        new("DJ Crossfade", Icon: 5, Chapter: 4, Crowd: 18, Styles: "5555555555", DJ: 1041, Booth: 2042, Music: 114)
        {
            Talk = ["Block party moved to the beach.", "Low tide, lower bass.", "No shoes, no shirt, no problem."],
            PremiumClubbers = [1, 4, 6], Score = 61, ArcadeSlot = 6,
            Sketch = ".66.66.5 6..66.6. ..6B.6.. ...B.... ...B.... ..5B55.. 75555557 87878787",
        },
        new("DJ Zee", Icon: 7, Chapter: 4, Crowd: 28, Styles: "1431214342", DJ: 1042, Booth: 2043, Music: 107)
        {
            Talk = ["Everything here is a sample. Even me.", "Beat my score and we'll talk.", "Bow to the queen, then bounce."],
            PremiumClubbers = [2], Score = 112, ArcadeSlot = 1,
            Sketch = "........ 5..55..5 55.55.55 55555555 53577535 55555555 44444444 ........",
        },
        new("DJ Benno", Icon: 11, Chapter: 5, Crowd: 22, Styles: "4444444444", DJ: 1051, Booth: 2084, Music: 109)
        {
            Talk = ["It's alive! The dance floor is ALIVE!", "Don't drink the green one.", "Mum thinks I'm doing my homework."],
            PremiumClubbers = [4, 8], Score = 83, ArcadeSlot = 3,
            Sketch = "....888. ...888.. ..888... .888888. ...888.. ..888... ..88.... .8......",
        },
        new("DJ Aurora", Icon: 0, Chapter: 5, Crowd: 30, Styles: "5665561655", DJ: 1052, Booth: 2053, Music: 113)
        {
            Talk = ["Wait for it... wait for it...", "Hands up if you brought ice cream!", "The sun can rise when I say so."],
            PremiumClubbers = [3, 5, 6], Score = 75,
            Sketch = "..3333.. .344443. 34555543 45666654 56777765 67....76 22....22 22....22",
        },
        new("DJ Synthia", Icon: 6, Chapter: 6, Crowd: 25, Styles: "4144414444", DJ: 1062, Booth: 2062, Music: 111)
        {
            Talk = ["Greetings, organic dancer.", "Fun levels: within tolerance.", "I dreamed of electric glow sticks."],
            PremiumClubbers = [1, 3], Score = 97, ArcadeSlot = 5,
            Sketch = "...33... ...77... .777777. 77177177 77777777 .722227. .777777. ..7..7..",
        },
        new("DJ Infinite", Icon: 8, Chapter: 6, Crowd: 30, Styles: "3245636243", DJ: 1063, Booth: 2063, Music: 111)
        {
            Talk = ["I have seen every party. Yours is next.", "Stop me if you've heard this one.", "Stop me if you've heard this one."],
            PremiumClubbers = [2, 4, 5, 7], Score = 140, ArcadeSlot = 2,
            Sketch = "99999999 .......9 AAAAAA.9 A....A.9 A.77.A.9 A.7....9 A.777779 A.......",
        },
    ];
}
