/*
 * Covers the film before the first stage and the credits after a chapter. Tests start in the scene
 * they need, through NewGame, In or a ChangeScene from an empty game, let time run, and wait for
 * the scene that should follow. The ways out of the film share AssertFirstStageStarts, whose time
 * limit tells an early skip from playing to the end.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public class OpeningAndEndingTests
{
    private const StageMasterId LastStage = (StageMasterId)20;

    [Fact]
    public void The_film_plays_to_its_end_and_the_first_stage_follows()
    {
        using var game = HeadlessGame.NewGame();
        var opening = game.WaitFor<OpeningScene>();

        game.RunFor(11);
        Assert.True(opening.m_Player.IsPlaying);
        // Nobody has clicked yet, so the skip button must stay out of reach even this late in the
        // film.
        Assert.False(game.CanTap(opening.m_SkipButton));

        AssertFirstStageStarts(game, withinSeconds: 2);
    }

    [Fact]
    public void A_click_offers_the_skip_button_for_three_seconds_which_further_clicks_do_not_extend()
    {
        using var game = HeadlessGame.NewGame();
        var skip = game.WaitFor<OpeningScene>().m_SkipButton;
        game.RunFor(0.5f);

        // The button's three seconds run from this click. At 2.5 it can still be tapped; the
        // second click then adds nothing, so at 3.2 it is gone, although that is just 0.7 after
        // the second click.
        game.Click(Screen.Size / 2);
        game.RunFor(2.5f);
        Assert.True(game.CanTap(skip));
        game.Click(Screen.Size / 2);
        game.RunFor(0.7f);
        Assert.False(game.CanTap(skip));

        // Once the button has gone, a new click must bring it back.
        game.Click(Screen.Size / 2);
        game.Tap(skip);
        AssertFirstStageStarts(game, withinSeconds: 1);
    }

    [Fact]
    public void A_damaged_film_does_not_keep_the_player_from_the_first_stage()
    {
        // An empty game leaves room to register the altered scene before the opening is entered.
        // Three bytes cannot hold a film, so the player fails on loading it.
        using var game = HeadlessGame.Empty();
        Scenes.Register("Opening", scene =>
        {
            OpeningSceneSetup.Build(scene);
            scene.GetComponentInChildren<VideoPlayer>(includeInactive: true)!.Film = Film.FromBytes("Torn", [1, 2, 3]);
        });
        game.ExpectError("Torn");

        game.Await(SceneSystem.Shared.ChangeScene(new OpeningSceneParameter()));

        AssertFirstStageStarts(game, withinSeconds: 3.5f);
    }

    [Fact]
    public void The_credits_stay_through_any_number_of_reviews_until_the_player_returns()
    {
        using var game = HeadlessGame.In(new EndrollSceneParameter(LastStage));
        var page = game.WaitFor<EndrollPage>();
        // Chapters have five stages, so stage 20 closes chapter 4.
        Assert.Equal("Chapter 4 Clear!", page.m_Title.Text);

        for (var reviews = 1; reviews <= 2; reviews++)
        {
            game.Tap(page.m_Review);
            // The second of play would reveal a review that wrongly leads away from the credits,
            // since the next tap needs the same page.
            game.RunFor(1);
            Assert.Equal(reviews, Services.Scripted.Store.LaunchedReviews);
        }

        game.Tap(page.m_Return);
        game.WaitFor<HomeScene>(limit: 5);
    }

    [Fact]
    public void The_ending_of_an_unknown_stage_leads_home_once_the_curtain_has_gone()
    {
        using var game = HeadlessGame.Empty();
        game.ExpectError("999");

        game.Await(SceneSystem.Shared.ChangeScene(new EndrollSceneParameter((StageMasterId)999)));

        game.WaitFor<HomeScene>(limit: 5);
    }

    /// <summary>
    /// Waits for the battle scene, then looks at the parameter it was entered with, as the scene's
    /// arrival alone does not tell which stage was started.
    /// </summary>
    private static void AssertFirstStageStarts(HeadlessGame game, float withinSeconds)
    {
        game.WaitFor<GameScene>(withinSeconds);
        var battle = Assert.IsType<GameSceneParameter>(SceneSystem.Shared.CurrentSceneParamter);
        Assert.Equal(StageMasterId.最初のステージ, battle.StageId);
    }
}
