namespace Quorvel.Game.Tutorial;

/// <summary>The chapters of the tutorial, in the order of play.</summary>
public enum TutorialChapters
{
    Intro,
    Chapter_Gig01,
    Chapter_City01,
    Chapter_Gig02,
    Chapter_City02,
    Chapter_Gig03,
    Chapter_City03,
    Chapter_Gig04,
    Chapter_City04,
    Done,
}
