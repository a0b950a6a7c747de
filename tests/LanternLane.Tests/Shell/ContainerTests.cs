/*
 * Tests the components that put pictures on screen: the container that loads by path, the frame
 * animation and the switcher that picks a picture by language. Each test builds its nodes by hand
 * in a bare scenario and lets a few frames pass, because loading and animation advance with the
 * frames.
 */
namespace LanternLane.Tests.Shell;

public sealed class ContainerTests
{
    /// <summary>
    /// The placeholder takes the frame number, which begins at 1001 in the test below.
    /// </summary>
    private const string Sheet = "UI/Texture/tech/tech_{0}";

    /// <summary>
    /// Four pictures are asked for without a frame between, and only the last, gift, may arrive.
    /// The missing picture reports null and logs one error, while a request whose container is
    /// destroyed reports nothing, hence gift and null.
    /// </summary>
    [Fact]
    public void An_image_shows_only_the_picture_last_asked_for_and_stays_hidden_for_a_missing_one() => Scenario.Bare(game =>
    {
        var container = new Node("Container").Add<DynamicImageContainer>();
        var image = container.imageTarget = new Node("Image", container.Node).Add<Image>();
        var spinner = container.objLoading = new Node("Spinner", container.Node);
        List<string?> arrived = [];
        container.onCompleted = (_, picture) => arrived.Add(picture?.Name);
        foreach (var name in (string[])["book", "gift", "hint", "gift"]) container.Show("UI/Icons/" + name);
        Assert.Equal((false, true), (image.Node.Active, spinner.Active));
        game.Frames(3);
        Assert.Equal(("gift", true, false), (image.Picture?.Name, image.Node.Active, spinner.Active));

        container.Show("UI/Icons/nothing");
        game.Frames(3);
        Assert.Single(game.TakeLog().Errors);
        Assert.False(image.Node.Active);

        container.Show("UI/Icons/book");
        container.Node.Destroy();
        game.Frames(3);
        Assert.Equal(["gift", null], arrived);
    });

    /// <summary>
    /// Each step adds 2.5 intervals, and the half left over counts for the next. In the plain loop
    /// the third step shows frame 0; the fourth has 2.5 and the 0.5 kept, so it moves three on to
    /// frame 3, where without the carry it would stop at 2. Running past the end stops at frame 3,
    /// so that the ending is noticed.
    /// </summary>
    [Theory]
    [InlineData(false, false, "2 3 3 3", 1), InlineData(true, false, "2 3 0 3", 2), InlineData(true, true, "2 1 3 2", 1)]
    public void A_movie_carries_time_over_and_skips_its_ends_only_when_allowed(bool loop, bool skip, string frames, int endings) => Scenario.Bare(game =>
    {
        var movie = new Node("Movie").Add<ImageMovieClip>();
        var image = movie.image = movie.Node.Add<Image>();
        (movie.sheetPath, movie.startNumber, movie.totalFrame, movie.playInterval) = (Sheet, 1001, 4, 1);
        (movie.isLoop, movie.canSkipFirstFrame, movie.canSkipLastFrame) = (loop, skip, skip);
        var ended = 0;
        movie.OnLastFrame = () => ended++;
        // One frame at a set time gives the movie a known start from which the steps are measured.
        TimeUtil.shareTimeSincePlay = 1;
        game.Frames();

        List<int> shown = [];
        for (var i = 0; i < 4; i++)
        {
            TimeUtil.shareTimeSincePlay += 2.5f;
            game.Frames();
            // Picture names end in 1 to 4, so a name ending in 1003 gives frame 2.
            shown.Add(image.Picture!.Name[^1] - '1');
        }
        Assert.Equal((frames, endings), (string.Join(' ', shown), ended));
    });

    /// <summary>
    /// Only Chinese has an entry in the map. Traditional Chinese has none and gets the book, which
    /// the image held when Reset ran; in both cases the node takes on the size of its picture.
    /// </summary>
    [Fact]
    public void A_localised_picture_falls_back_to_the_English_one() => Scenario.Bare(_ =>
    {
        var switcher = new Node("Sign").Add<ImageLocalizeSwitcher>();
        switcher.Node.Add<Image>().Picture = Content.Load<Picture>("UI/Icons/book");
        switcher.spMap[LanguageEnum.Chinese] = Content.Load<Picture>("UI/Icons/gift");
        switcher.Reset();
        foreach (var (language, name) in new[] { (LanguageEnum.Chinese, "gift"), (LanguageEnum.ChineseTraditional, "book") })
        {
            LanguageData.Language = language;
            LocalizationUtils.RefreshImage(switcher.Node);
            Assert.Equal((name, switcher.image!.Picture!.Size), (switcher.image.Picture.Name, switcher.Node.Size));
        }
    });

    /// <summary>
    /// Grade 2 is asked for twice under different languages, so the same path must give another
    /// picture after the change. Traditional Chinese gets the name without a suffix. Unlike the
    /// sign above, this image keeps its 50 by 50.
    /// </summary>
    [Fact]
    public void A_picture_that_code_loads_comes_in_the_language_of_the_moment_and_keeps_its_size() => Scenario.Bare(game =>
    {
        const string Badge = "UI/RawRes/atlas_treasure/treasure_lv_icon";
        var container = new Node("Container") { Size = new(50, 50) }.Add<DynamicImageContainer>();
        var image = container.imageTarget = new Node("Image", container.Node) { Size = new(50, 50) }.Add<Image>();
        image.Node.Add<ImageLocalizeSwitcher>();
        LanguageData.Language = LanguageEnum.Chinese;
        List<string> shown = [];
        foreach (var (grade, language) in new[] { (1, LanguageEnum.Chinese), (2, LanguageEnum.Chinese), (2, LanguageEnum.ChineseTraditional), (3, LanguageEnum.ChineseTraditional) })
        {
            LanguageData.Language = language;
            LocalizationUtils.RefreshImage(container.Node);
            container.Show(Badge + grade);
            game.Frames(3);
            shown.Add(image.Picture!.Name);
        }
        Assert.Equal(["treasure_lv_icon1_zh", "treasure_lv_icon2_zh", "treasure_lv_icon2", "treasure_lv_icon3"], shown);
        Assert.Equal(new Vector2(50, 50), image.Node.Size);
    });
}
