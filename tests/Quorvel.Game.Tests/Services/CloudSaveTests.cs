/*
 * Checks how the local save and the account's cloud copy are reconciled: the copy with more play
 * time wins, no upload starts before a download has been compared, and uploads follow one another.
 * Tests build the cloud side with CloudCopy and hold an answer back with a TaskCompletionSource to
 * fix the moment it arrives. PlayAndEarn then causes the writes that trigger a sync, and
 * UploadedCash shows which state each upload carried.
 */
using System.Net;
using System.Web;
using Quorvel.Engine.Storage;

namespace Quorvel.Game.Tests.Services;

public sealed class CloudSaveTests : BackendRig
{
    private const string LoginFailed = "Facebook login failed. Try again later.";

    private bool _refusesCredential;

    /// <summary>
    /// Decodes the form of each upload and reads the cash out of its save text, so that cash marks
    /// which state was sent, oldest first.
    /// </summary>
    private List<int> UploadedCash => [.. Server.Requests.Where(request => request.Path == "saveCloudSave").Select(request =>
        SaveDocument.Parse(HttpUtility.ParseQueryString(request.Body)["saveData"]!).Get(SaveKeys.PlayerData, new PlayerData()).Cash)];

    [Theory]
    [InlineData(300, true, "Phrases/FBLoginSuccessAndCloudLoaded")]
    [InlineData(0, false, "Phrases/FacebookLoginSuccess")]
    public void TheCopyWithMorePlayTimeWins(float cloudPlayTime, bool isAdopted, string notice)
    {
        var cash = Player.Cash;
        Server.Answers["loadCloudSave"] = CloudCopy(cloudPlayTime, cash: 77);

        Game.LogIn("Robin");
        Game.Run(0.5);

        Assert.True(Game.Reads(notice));
        Assert.Equal(isAdopted ? 77 : cash, Player.Cash);
        // An adopted copy need not be uploaded again, so an empty list counts as 77. If the local
        // save won, that 77 would not match its cash, and an upload is required.
        Assert.Equal([Player.Cash], UploadedCash.DefaultIfEmpty(77).Distinct());
    }

    [Fact]
    public void NothingIsUploadedUntilADownloadHasBeenCompared()
    {
        var firstAnswer = new TaskCompletionSource();
        // The first download stays open until the test releases it, and then fails.
        Server.Failing(HttpStatusCode.BadGateway, "loadCloudSave").Delays["loadCloudSave"] = firstAnswer.Task;
        Game.BeginLogIn("Robin");
        PlayAndEarn();
        firstAnswer.SetResult();
        Game.Await(() => Game.TimesLogged("Request failed") == 1);
        PlayAndEarn();
        // Earning during the open download starts no second one; earning after its failure does.
        // That makes two downloads and still no upload.
        Assert.Equal((2, 0), (Server.CountOf("loadCloudSave"), Server.CountOf("saveCloudSave")));

        Server.Answers["loadCloudSave"] = CloudCopy(playTime: 9000, cash: 77);
        PlayAndEarn();

        // The adopted copy replaces the whole local state, including the cash earned while
        // waiting.
        Assert.Equal(77, Player.Cash);
        Assert.All(UploadedCash, cash => Assert.Equal(77, cash));
    }

    [Fact]
    public void UploadsGoOneAtATimeAndTheLastIsTheNewest()
    {
        var (cash, firstUpload) = (Player.Cash, new TaskCompletionSource());
        Server.Delays["saveCloudSave"] = firstUpload.Task;
        Game.LogIn("Robin");
        PlayAndEarn();
        PlayAndEarn();
        // Two writes happened while the first upload was held, yet only the first has gone out,
        // with the cash from before them.
        Assert.Equal([cash], UploadedCash);

        firstUpload.SetResult();
        Game.Await(() => Game.TimesLogged("Form uploaded") == 2);
        CloudSaveHandler.Instance.LogoutOfFacebook();
        PlayAndEarn();

        // Both waiting writes went out as one upload of cash + 2, and the earning after the logout
        // was not sent.
        Assert.Equal([cash, cash + 2], UploadedCash);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACancelledLoginAndARefusedCredentialBothFailAndTouchNoCloudCopy(bool isCancelled)
    {
        _refusesCredential = true;
        if (isCancelled)
        {
            CloudSaveHandler.Instance.LoginToFacebook(manualLogin: true);
            Game.Step();
            // The login dialog stops game time, so the check for a scale of 1 below proves that
            // cancelling starts it again. Going back must close the dialog without asking to quit.
            Assert.Equal(0, Time.Scale);
            Game.Back();
        }
        else
        {
            Game.BeginLogIn("Robin");
        }

        PlayAndEarn();

        Assert.Equal((true, false, 1f, false), (Game.Reads(LoginFailed), Save.FacebookLoggedIn, Time.Scale, Game.Stage.QuitRequested));
        Assert.Equal(["updateUser/DJ%20Nightjar"], Server.Requests.Select(request => request.Path));
    }

    [Fact]
    public void ALoginLastsAcrossRunsAndThenSynchronisesWithoutAWord()
    {
        Game.LogIn("Robin");
        Server.Answers["loadCloudSave"] = CloudCopy(playTime: 9000, cash: 77);

        // The answer changed only after the login, so the cash of 77 can come from nothing but the
        // sync of the new run.
        Game.Restart();
        Game.Run(5);

        Assert.Equal((77, true, false), (Player.Cash, Game.CanPress("Club1"), MessageMenu.Exists));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyThatArrivesInAGigRestartsItOrEndsTheTutorial(bool isInTutorial)
    {
        var answer = new TaskCompletionSource();
        // This login finishes with the default answer. The newer copy is set and held back only
        // afterwards, so that the download of the next run is still open when the gig begins.
        Game.LogIn("Robin");
        (Server.Answers["loadCloudSave"], Server.Delays["loadCloudSave"]) = (CloudCopy(playTime: 9000, cash: 77), answer.Task);
        if (isInTutorial)
        {
            Game.From(save => save.ClearTutorialStages(), save => save.SaveTutorialPoint(TutorialChapters.Chapter_Gig01, 0));
            Assert.True(DialogHandler.Instance.IsWaitingForTap);
        }
        else
        {
            Game.From().EnterGig(Gigs.WithLevel(1), DifficultyLevel.Easy).PlayUntil(() => GameController.Instance.MixingMode);
        }

        answer.SetResult();
        // Adopting the copy in mid-gig reloads a scene: the city if the tutorial was running,
        // otherwise the club.
        Game.Await(() => LoadingUiHandler.Instance.IsUp);
        Game.WaitForScene(isInTutorial ? Scenes.City : Scenes.Club);

        Assert.Equal((77, false), (Player.Cash, TutorialControllerV3.Instance.TutorialOnGoing));
        Game.RunUntil(() => isInTutorial ? Game.CanPress("QuickPlay") : GameController.Instance.MainPlayer == MainPlayer.Idle, 5);
    }

    [Fact]
    public void ACopyFromTheMiddleOfTheTutorialTakesTheTutorialUpAgain()
    {
        Save.ClearTutorialStages();
        Save.SaveTutorialPoint(TutorialChapters.Chapter_City04, 0);
        // CloudCopy reads the save as it is now, in mid-tutorial. The local save is completed only
        // afterwards, so the order of these lines makes the two differ.
        Server.Answers["loadCloudSave"] = CloudCopy(playTime: 9000, cash: 77);
        Save.SetTutorialStageCompleted(TutorialStages.Complete);
        Save.SaveTutorialPoint(TutorialChapters.Done, 0);

        Game.LogIn("Robin");
        Game.Run(5);

        Assert.Equal(77, Player.Cash);
        Assert.Equal((true, TutorialChapters.Chapter_City04), (TutorialControllerV3.Instance.TutorialOnGoing, Save.TutorialSavePoint.Chapter));
        // The copy was saved at step 0, so a step of 10 or more shows that the tutorial went on
        // and was not merely loaded.
        Assert.True(Save.TutorialSavePoint.Step >= 10, $"The tutorial waits at step {Save.TutorialSavePoint.Step}");
    }

    /// <summary>
    /// The services can be built while the base constructor runs, before a test sets the flag, so
    /// the flag is passed as a function and read at each login.
    /// </summary>
    protected override OnlineServices Swap(OnlineServices services) =>
        services with { Authentication = new Doorman(services.Authentication, () => _refusesCredential) };

    /// <summary>
    /// Starts from the current save text and changes just cash and play time, so everything else
    /// matches the local save at the moment of the call.
    /// </summary>
    private static string CloudCopy(float playTime, int cash)
    {
        var copy = SaveDocument.Parse(Save.GetRawSaveText());
        var player = copy.Get(SaveKeys.PlayerData, new PlayerData());
        player.Cash = cash;
        copy.Set(SaveKeys.PlayerData, player);
        copy.Set(SaveKeys.Playtime, playTime);
        return copy.ToText();
    }

    // Long enough for the write to ask for an upload.
    private void PlayAndEarn()
    {
        Game.Run(5.5);
        Save.AcquireCash(1);
        Game.Run(0.2);
    }

    private sealed class Doorman(IAuthentication service, Func<bool> refuses) : IAuthentication
    {
        public string? CurrentUserId => service.CurrentUserId;

        public Task InitializeAsync() => service.InitializeAsync();

        public Task SignInAnonymouslyAsync() => service.SignInAnonymouslyAsync();

        /// <summary>
        /// Only the token is swapped; the refusal itself comes from the wrapped service.
        /// </summary>
        public Task SignInWithSocialLoginAsync(string accessToken) => service.SignInWithSocialLoginAsync(refuses() ? "stale" : accessToken);

        public Task<string> GetIdTokenAsync() => service.GetIdTokenAsync();
    }
}
