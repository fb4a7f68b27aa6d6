/*
 * Plays clips on a small node tree and checks what they do to its cursor child and counter,
 * through loops, triggers, bools and errors. xUnit builds the class anew for each test, so each
 * starts with a fresh copy of the template and moves time on only through the Driver.
 */
namespace Torvane.Tests.EngineTests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Driver game = Driver.Empty();
    private readonly Animator animator;
    private readonly Node cursor;

    public AnimatorTests()
    {
        var template = new Node("Strip");
        new Node("Cursor") { AnchoredPosition = new Vector2(10, 0) }.SetParent(template, keepWorld: false);
        template.Add<Counter>();
        // Clip offsets add to a node's rest, so sweep carries the cursor from 10 to 110 in each
        // pass.
        template.Animate(
                new Clip("sweep", 1).Loop().Call<Counter>(0.25f, counter => counter.Count++).On("Cursor").X((0, 0), (1, 100)),
                new Clip("talk", 0.5f).Then("sweep").On("Cursor").Pop().Show(0.25f),
                new Clip("Open", 0.5f).FadeOut(0, 0.5f))
            .OnTrigger("talking", "talk").OnBool("CanOpen", "Open");
        animator = template.Instantiate().Require<Animator>();
        cursor = animator.Node.Children[0];
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItStandsStillWhileDisabledAndStartsOverWhenShownAgain()
    {
        game.Wait(1.5);
        animator.Enabled = false;
        game.Wait(1);
        // Half way through the second pass: 10 + 50 = 60. The call at 0.25 s has come in both
        // passes, hence a count of 2.
        Assert.Equal(60, cursor.AnchoredPosition.X, 0.1f);
        Assert.Equal(2, animator.Get<Counter>()!.Count);

        animator.Enabled = true;
        game.Wait(0.1);
        Assert.Equal(70, cursor.AnchoredPosition.X, 0.1f);

        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        game.Wait(0.1);
        // Showing the node again rewinds the clip, where enabling the animator went on from 0.5 s:
        // 10 + 10 = 20.
        Assert.Equal(20, cursor.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void ATriggeredStateStartsFromRestAndHandsBack()
    {
        game.Wait(0.5);
        animator.SetTrigger("talking");
        // No frame runs in between: the trigger itself drops sweep's offset of 50 and applies the
        // start of talk.
        Assert.Equal((10, 0, false), (cursor.AnchoredPosition.X, cursor.LocalScale.X, cursor.ActiveSelf));
        game.Wait(0.5);
        Assert.Equal(("sweep", Vector3.One, true), (animator.State, cursor.LocalScale, cursor.ActiveSelf));
    }

    [Fact]
    public void AOneShotStateHoldsItsEndUntilTheNodeIsShownAgain()
    {
        animator.SetBool("CanOpen", true);
        // At 60 frames a second the clip's 0.5 s take 30 frames, so 29 stop just short.
        game.Frames(29);
        Assert.True(animator.Progress < 1);
        game.Frames();
        Assert.True(animator.Progress >= 1);
        Assert.Equal(0, animator.Get<CanvasGroup>()!.Alpha, 0.001f);

        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        game.Frames();
        Assert.Equal(("sweep", 1), (animator.State, animator.Get<CanvasGroup>()!.Alpha));
    }

    [Fact]
    public void WhereCodeMovesANodeIsItsNewRest()
    {
        game.Wait(0.25);
        cursor.AnchoredPosition = new Vector2(500, 0);
        game.Wait(0.25);
        // The 500 replaces the rest whole, including the 25 that sweep had added by then: 500 +
        // 50.
        Assert.Equal(550, cursor.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void AnUnknownStateIsAnErrorAndHasNoLength()
    {
        Assert.Contains("nope", Assert.Single(game.TakeErrors(() => animator.Play("nope"))));
        Assert.Equal((0, 0.5f), (animator.LengthOf("nope"), animator.LengthOf("talk")));
    }

    private sealed class Counter : Component
    {
        public int Count { get; set; }
    }
}
