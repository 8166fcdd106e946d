/*
 * Exercises desktop drawing, from text fitting and SVG painting up to whole frames of widgets and
 * 3D stages. Several tests build a TestGame, change its nodes and compare the bitmaps that
 * Studio.Photograph returns before and after. Photograph waits for slow pictures unless isWhole is
 * false, so the order of the photographs matters: a waiting one leaves the pictures ready for the
 * next. AssertAlike disposes of its second bitmap and Middle of its only one, so a test that still
 * needs a bitmap must pass a copy or keep it on the expected side.
 */
using Orbisk.Desktop;
using Orbisk.Dev;
using SkiaSharp;

namespace Orbisk.Tests;

public sealed class RenderingTests
{
    /// <summary>
    /// The measure gives half the font size per character, so at size 50 a line of the 300 wide box
    /// holds 300 / 25 = 12 characters. "Two short lines" has 15 and wraps at full size; the
    /// unbreakable word has 29 and must shrink to about 20.7. "One\nTwo\nThree" is narrow enough,
    /// but three lines of 50 exceed the height of 120.
    /// </summary>
    [Theory]
    [InlineData("Play", false, 1, false)]
    [InlineData("A line that is far too long for its box", false, 1, true)]
    [InlineData("Two short lines", true, 2, false)]
    [InlineData("One\nTwo\nThree", false, 3, true)]
    [InlineData("A paragraph that is far too long to fit on two lines", true, 3, true)]
    [InlineData("Unbreakablewordthatisverylong", true, 1, true)]
    public void Text_wraps_or_shrinks_into_its_box_and_loses_nothing(string text, bool wrap, int lines, bool shrinks)
    {
        var style = new TextStyle(50, Color.White, Color.Black, Wrap: wrap);
        var layout = TextLayout.Fit(text, style, new Vector2(300, 120), line => line.Length * 0.5f);
        Assert.Equal((lines, shrinks), (layout.Lines.Count, layout.FontSize < style.Size));
        // A line break in the text and a wrap at a space both come back as one space, so any
        // dropped or doubled character breaks the equality.
        Assert.Equal(text.Replace('\n', ' '), string.Join(' ', layout.Lines));
        // The widest line is scaled by the chosen font size. The lower bound of 1 rejects a layout
        // that fits only because its size has shrunk to almost nothing.
        Assert.InRange(layout.Lines.Max(line => line.Length * 0.5f) * layout.FontSize, 1, 300);
    }

    [Fact]
    public void Every_shipped_picture_paints_and_a_bad_one_is_named_even_when_read_ahead()
    {
        // The g element is never closed, so this content exists but cannot be parsed, while
        // "absent" below has no content at all. The two reach the painter's error path in
        // different ways.
        var host = new HeadlessHost { Content = { ["art/torn.svg"] = "<svg><g></svg>" } };
        var painter = new SvgPainter(host);
        var size = new PixelSize(32, 32);
        var names = FolderContent.Shipped.NamesIn("art", ".svg").ToList();
        // Compares the listing with the files on disk, so that the loop below cannot pass by
        // skipping a picture the listing misses.
        Assert.Equal(
            Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "data", "art"), "*.svg").Length,
            names.Count
        );
        // Reading ahead must not throw for the two bad names. Their faults have to surface later,
        // when Paint is called for them, and still name the file.
        painter.ReadAhead([.. names.Append("torn").Append("absent").Select(name => (FileSprite)Sprite.Named(name))]);
        foreach (string name in names)
        {
            using var picture = painter.Paint((FileSprite)Sprite.Named(name), size);
            Assert.True(picture.Pixels.Any(pixel => pixel.Alpha > 0), $"{name} is blank.");
        }
        foreach (string name in (string[])["torn", "absent"])
        {
            var fault = Assert.Throws<ContentException>(() => painter.Paint((FileSprite)Sprite.Named(name), size));
            Assert.Contains($"data/art/{name}.svg", fault.Message);
        }
    }

    /// <summary>
    /// The sizes come to 470 by 690, 370 by 173.9 and 460 by 180 pixels. The middle one is not
    /// whole, so the pixel size cannot keep the box's exact proportions; that is why the document
    /// below stretches with preserveAspectRatio set to none.
    /// </summary>
    [Theory]
    [InlineData(940, 1380, 0.5f)]
    [InlineData(1000, 470, 0.37f)]
    [InlineData(460, 180, 1)]
    public void A_large_panel_painted_in_bands_on_every_core_comes_out_as_painted_whole(
        float width,
        float height,
        float density
    )
    {
        var panel = (DrawnSprite)Orbisk.Art.Shapes.Slab(Orbisk.Art.Hue.Blue, radius: 64);
        var box = new Vector2(width, height);
        var pixels = PixelSize.Covering(box * density);
        // The same document read as a file is painted whole.
        var host = new HeadlessHost
        {
            Content =
            {
                ["art/panel.svg"] = $"""
                    <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
                         width="{pixels.Width}" height="{pixels.Height}" viewBox="0 0 {box.X} {box.Y}"
                         preserveAspectRatio="none">{panel.Elements(box)}</svg>
                    """,
            },
        };
        using var whole = new SvgPainter(host).Paint((FileSprite)Sprite.Named("panel"), pixels);
        // This overload takes the drawn sprite and its box directly, and its result must match the
        // file painted above at the same pixel size.
        using var banded = SvgPainter.Paint(panel, box, pixels);

        // The painter smooths a few edge pixels of a band a level or two apart from the whole's.
        var apart = whole
            .Pixels.Zip(
                banded.Pixels,
                (a, b) =>
                    Math.Max(
                        Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                        Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
                    )
            )
            .ToList();
        // Each entry is the largest gap in any of the four channels of one pixel, so a single
        // channel that is 3 levels off fails the test.
        Assert.True(apart.Max() <= 2, $"A pixel is {apart.Max()} levels apart.");
        // Fewer pixels may differ than one row holds: under 470 of 324,300 in the first case. A
        // seam visible along a whole band edge would exceed that.
        Assert.True(
            apart.Count(levels => levels > 0) < pixels.Width,
            $"{apart.Count(levels => levels > 0)} pixels differ."
        );
        // Two blank pictures would also be alike, so at least one opaque pixel must be there.
        Assert.Contains(banded.Pixels, pixel => pixel.Alpha == 255);
    }

    /// <summary>
    /// The canvas has the proportions of 540 by 960. A window of 1279 by 720 fits it at 405 by 720,
    /// leaving (1279 - 405) / 2 = 437 at each side; one of 540 by 1200 leaves (1200 - 960) / 2 =
    /// 120 above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1279, 720, 437, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void The_pointer_finds_the_canvas_in_any_window(int width, int height, float left, float top)
    {
        var box = new Letterbox(new PixelSize(width, height));
        // The canvas has its origin in the middle and y pointing up, while window y points down,
        // so the window's top left is negative in x and positive in y.
        var corner = new Vector2(-Canvas.Width, Canvas.Height) / 2;
        Assert.Equal(corner, Vector2.Round(box.ToCanvas(new Vector2(left, top))));
        Assert.Equal(-corner, Vector2.Round(box.ToCanvas(new Vector2(width - left, height - top))));
    }

    /// <summary>
    /// The last value is the largest share of the box that the fan may cover. A fan as large as the
    /// box would still hold every texel but save no drawing.
    /// </summary>
    [Theory]
    [InlineData("rays", 0.85f)]
    [InlineData("glow", 0.85f)]
    [InlineData("star", 0.7f)]
    public void A_large_picture_has_a_fan_that_holds_every_texel_it_shows_in_a_share_of_its_box(string name, float most)
    {
        using var picture = new SvgPainter(FolderContent.Shipped).Paint(
            (FileSprite)Sprite.Named(name),
            new PixelSize(300, 300)
        );
        var fan = Outline.Of(picture)!;
        var size = new Vector2(picture.Width, picture.Height);
        // The fan is a flat list with three points to a triangle, in coordinates from 0 to 1
        // across the picture. Half the absolute cross product of two sides is a triangle's area,
        // so the sum is directly a share of the box.
        float share = 0;
        for (int i = 0; i < fan.Length; i += 3)
            share += Math.Abs(Cross(fan[i + 1] - fan[i], fan[i + 2] - fan[i])) / 2;
        Assert.InRange(share, 0.2f, most);
        // A smooth sample at a pixel reads the texels on either side of it: each that shows anything, and those
        // beside it, are in the fan.
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
            if (picture.GetPixel(x, y).Alpha > 0)
                foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(0, 0), (-1, -1), (1, -1), (-1, 1), (1, 1)])
                {
                    // Adding 0.5 gives the pixel's centre, and the offsets reach the centres of
                    // its diagonal neighbours. Beyond the border there is nothing to hold, so
                    // points are clamped: for x = 0 and dx = -1, -0.5 becomes 0.
                    var at = new Vector2(Math.Clamp(x + 0.5f + dx, 0, size.X), Math.Clamp(y + 0.5f + dy, 0, size.Y));
                    Assert.True(IsInFan(fan, at / size), $"{name}: ({x}, {y}) shows outside its fan.");
                }
        // One side is a pixel below the limit and the other well over it, so being narrow in one
        // direction is enough to get no fan. The caller must then expect null.
        using var small = new SvgPainter(FolderContent.Shipped).Paint(
            (FileSprite)Sprite.Named(name),
            new PixelSize(Outline.Smallest - 1, 300)
        );
        Assert.Null(Outline.Of(small));
    }

    [Fact]
    public void A_frame_drawn_on_the_processor_reaches_the_screen_once_at_the_next_tick_and_a_new_scene_at_once()
    {
        using var studio = new Studio();
        using var game = TestGame.With(() => new Widget().Stretch());
        studio.Show(game.Runtime);
        // The first frame of a scene is presented by Show itself, without waiting for
        // PresentDrawn.
        var loaded = studio.Presented;
        Assert.True(loaded.IsFirstOfScene);

        game.Frame();
        studio.Show(game.Runtime);
        // When drawing on the processor, Show leaves the new frame waiting and the old one stays
        // presented until PresentDrawn. Otherwise Show has already presented it, and both routes
        // must meet at the same state below.
        if (studio.DrawsOnProcessor)
        {
            Assert.Equal(loaded, studio.Presented);
            studio.PresentDrawn();
        }
        var next = studio.Presented;
        Assert.False(next.IsFirstOfScene);
        Assert.True(next.Timestamp > loaded.Timestamp);
        // Nothing is waiting any more, so another call must not present again or alter the
        // timestamp.
        studio.PresentDrawn();
        Assert.Equal(next, studio.Presented);

        // The frame drawn before a load is never presented: the new scene's first one is, at once.
        game.Frame();
        // On the processor this leaves a drawn frame waiting when the load begins. If it survived
        // the load, the PresentDrawn at the end would replace the new scene's first frame with one
        // of the old scene.
        studio.Show(game.Runtime);
        game.Runtime.LoadScene(() => new Scene());
        game.Frame();
        studio.Show(game.Runtime);
        var reloaded = studio.Presented;
        Assert.True(reloaded.IsFirstOfScene);
        studio.PresentDrawn();
        Assert.Equal(reloaded, studio.Presented);
    }

    /// <summary>
    /// The pictures are faded, rotated, scaled and overlapped on purpose: a fan that cuts off
    /// something visible, or is transformed differently from its box, shows as differing pixels.
    /// </summary>
    [Fact]
    public void Large_pictures_drawn_as_their_fans_look_as_they_do_drawn_as_their_boxes()
    {
        using var studio = new Studio();
        using var game = TestGame.With(() => new Widget().Stretch());
        var root = game.Find<Widget>()!;
        root.Add(new Image(Sprite.Named("backdrop-home")).Stretch());
        root.Add(Orbisk.Art.Theme.Glow(900).At(0, -400).Faded(0.8f));
        root.Add(Orbisk.Art.Theme.Rays(1000).At(0, 400).Rotated(17));
        root.Add(Orbisk.Art.Theme.Rays(600, Orbisk.Art.Hue.Violet).At(-150, -300).Scaled(1.4f));
        root.Add(Orbisk.Art.Theme.Icon("star", 400).At(200, 0).Rotated(-12));
        studio.Show(game.Runtime);
        game.Frame();
        using var fans = studio.Photograph(game.Runtime);
        // Switches the same studio to drawing boxes, so that the shape drawn is the only thing
        // that changes between the two photographs.
        studio.DrawsFans = false;
        using var boxes = studio.Photograph(game.Runtime);

        // A picture that failed to paint would be missing from both photographs, and they would
        // still match.
        Assert.Empty(studio.Faults);
        // AssertAlike disposes of its second argument, and fans is already owned by its using, so
        // a copy is handed over.
        AssertAlike(boxes, fans.Copy());
    }

    /// <summary>
    /// Gives twice the signed area of the triangle that the two vectors span; the sign tells to
    /// which side of a the vector b turns.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Tests the point against each triangle's three sides. For (0,0), (1,0), (0,1) and the point
    /// (0.25, 0.25) the products are 0.25, 0.5 and 0.25, all of one sign, so it is inside. The
    /// point (1, 1) gives 1, -1 and 1 and is outside.
    /// </summary>
    private static bool IsInFan(Vector2[] fan, Vector2 point)
    {
        for (int i = 0; i < fan.Length; i += 3)
        {
            float a = Cross(fan[i + 1] - fan[i], point - fan[i]),
                b = Cross(fan[i + 2] - fan[i + 1], point - fan[i + 1]),
                c = Cross(fan[i] - fan[i + 2], point - fan[i + 2]);
            // A point on a side that two triangles share may fall just outside both, by rounding.
            const float Side = 1e-5f;
            // Both signs are accepted because a triangle may be wound either way. Only a mixture
            // of signs beyond the tolerance means the point is outside.
            if ((a >= -Side && b >= -Side && c >= -Side) || (a <= Side && b <= Side && c <= Side))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Eight models go in and four must come out. The three left in view share the default
    /// material, two with the full mesh and the distant one with its coarse mesh; the glass one
    /// makes the last batch.
    /// </summary>
    [Fact]
    public void A_stage_is_culled_and_batched_with_coarse_meshes_far_away_and_blended_ones_last()
    {
        // Two opposite corners are enough to give the mesh an extent from -1 to 1. It needs no
        // triangles because nothing is drawn here, only sorted into batches.
        Vertex[] corners = [new(-Vector3.One, default, default), new(Vector3.One, default, default)];
        var mesh = new Mesh(corners, []) { Coarse = new Mesh(corners, []) };
        using var game = TestGame.With(() => new Stage());
        var stage = game.Find<Stage>()!;
        stage.Camera = stage.Add(new Camera());
        // Added before the others although its batch is expected last, so the order of adding
        // cannot produce the right result by chance.
        stage.Add(new Model(mesh) { Position = new(0, 0, 5), Material = Material.Glass });
        Vector3[] seen = [new(0, 0, 10), new(3.5f, 0, 10), new(0, 0, 300)];
        // Behind the camera, beyond the right edge, below the bottom edge, and too far away. The
        // picture is narrower than it is tall, so the limit to the side is closer than the one
        // below.
        Vector3[] unseen = [new(0, 0, -10), new(8, 0, 10), new(0, -9, 10), new(0, 0, 700)];
        foreach (var place in seen.Concat(unseen))
            stage.Add(new Model(mesh) { Position = place });

        var batches = new StageBatches();
        // Collecting twice into the same object shows that a frame starts from empty batches.
        // Instances kept from the first pass would double the counts.
        for (int frame = 0; frame < 2; frame++)
            batches.Collect(stage, new PixelSize(540, 960));
        Assert.Equal(
            [(mesh, Material.Lit, 2), (mesh.Coarse, Material.Lit, 1), (mesh, Material.Glass, 1)],
            batches.Batches.ToArray().Select(batch => (batch.Mesh, batch.Material, batch.Instances.Length))
        );
    }

    [Fact]
    public void A_picture_that_is_slow_to_paint_is_left_out_until_it_is_ready_and_a_whole_frame_waits_for_it()
    {
        var ball = new MeshBuilder();
        ball.Ball(Color.Hex(0xef3e55), 1);
        // Both pictures are created here but join the tree one at a time, so neither starts to be
        // painted before its turn in the loop.
        var pictures = new Widget[]
        {
            new Image(Sprite.Named("backdrop-home")).Stretch(),
            new Image(new ModelSprite("ball", () => ball.Build(triangles: 2000)), 600, 600),
        };
        using var studio = new Studio();
        using var game = TestGame.With(() => new Widget().Stretch());
        var root = game.Find<Widget>()!;
        studio.Show(game.Runtime);

        foreach (var picture in pictures)
        {
            root.Add(picture);
            game.Frame();
            // Tuple parts are evaluated from left to right, and this relies on it: the photograph
            // that does not wait must come first, since the waiting one leaves the picture
            // painted.
            var (soon, whole) = (
                Middle(studio.Photograph(game.Runtime, isWhole: false)),
                Middle(studio.Photograph(game.Runtime))
            );
            // Once a whole frame has waited for the picture, a frame that does not wait has it
            // too.
            Assert.Equal(Middle(studio.Photograph(game.Runtime, isWhole: false)), whole);
            Assert.NotEqual(soon, whole);
            // The next picture covers the same middle pixel, so this one has to be gone before the
            // next "soon" is taken.
            picture.Destroy();
            game.Frame();
        }
        Assert.Empty(studio.Faults);
    }

    [Fact]
    public void A_screen_painted_ahead_keeps_its_pictures_over_those_that_have_gone_unseen_for_longer()
    {
        using var studio = new Studio();
        using var game = TestGame.With(() => new Widget().Stretch());
        var root = game.Find<Widget>()!;
        // The screen stays hidden until the end of the test, yet its flag asks for its pictures to
        // be painted in the meantime.
        var screen = root.Add(
            new Widget { IsPaintedAhead = true }
                .Stretch()
                .Hidden()
        );
        screen.Add(new Image(Sprite.Named("backdrop-playroom")).Stretch());
        studio.Show(game.Runtime);

        // Each of these fills about a thirtieth of the budget: the first ones then go unseen for longer than the
        // screen's backdrop, and the last ones push the store over its budget, by less than the first ones hold.
        ShowInTurn(studio, game, root, from: 0, count: 20);
        // Nothing new is shown during these frames. They let the first twenty pictures grow old in
        // the store while the hidden screen keeps its claim on its backdrop.
        for (int frame = 0; frame < 320; frame++)
        {
            game.Frame();
            studio.Show(game.Runtime);
        }
        ShowInTurn(studio, game, root, from: 20, count: 8);

        // The backdrop must be there in the very first frame after the screen appears. If it had
        // been dropped from the store, it would be counted as left out or stood in for.
        screen.Active = true;
        game.Frame();
        studio.Show(game.Runtime);
        Assert.Equal((0, 0), (studio.PicturesLeftOut, studio.PicturesStoodIn));
        Assert.Empty(studio.Faults);
    }

    /// <summary>Shows large pictures one after another, each until it is painted.</summary>
    private static void ShowInTurn(Studio studio, TestGame game, Widget root, int from, int count)
    {
        string[] names = ["backdrop-home", "backdrop-shop", "backdrop-garden", "backdrop-jungle", "backdrop-sky"];
        for (int i = from; i < from + count; i++)
        {
            // The size shrinks by 4 with each index, so a name that comes round again still needs
            // painting anew: index 0 is 1080 by 1920 and index 20, with the same name, is 1000 by
            // 1840. The second call starts at 20 for that reason.
            var picture = root.Add(new Image(Sprite.Named(names[i % names.Length]), 1080 - 4 * i, 1920 - 4 * i));
            // The loop ends once nothing is left out or stood in for, or after 600 frames, so a
            // picture that never gets ready cannot hang the run.
            int frames = 0;
            do
            {
                game.Frame();
                studio.Show(game.Runtime);
            } while ((studio.PicturesLeftOut, studio.PicturesStoodIn) != (0, 0) && ++frames < 600);
            // From here on the picture counts as unseen, which is what ages it in the store.
            picture.Destroy();
        }
    }

    [Fact]
    public void A_scene_s_first_frame_paints_what_it_holds_unseen_and_a_new_size_shows_from_the_old_one_until_painted()
    {
        var ball = new MeshBuilder();
        ball.Ball(Color.Hex(0xef3e55), 1);
        using var studio = new Studio();
        using var game = TestGame.With(() => new Widget().Stretch());
        // At scale 0 the popup covers no pixel, but its picture is in the tree when the scene's
        // first frame is shown, and that is when it must be painted.
        var popup = game.Find<Widget>()!.Add(new Widget(600, 600)).Scaled(0);
        var icon = popup.Add(new Image(new ModelSprite("ball", () => ball.Build(triangles: 2000)), 600, 600));
        studio.Show(game.Runtime);

        popup.Scale = Vector2.One;
        game.Frame();
        // Taken without waiting, and before any whole photograph, so the ball can be there only
        // because the scene's first frame painted it.
        var opened = Middle(studio.Photograph(game.Runtime, isWhole: false));
        Assert.Equal((0, 0), (studio.PicturesLeftOut, studio.PicturesStoodIn));
        Assert.Equal(Middle(studio.Photograph(game.Runtime)), opened);

        // The model now needs painting at 700 by 700. Until that is done the 600 by 600 picture is
        // stretched in its place, which counts as one stood in and none left out.
        icon.Size = new(700, 700);
        game.Frame();
        var grown = Middle(studio.Photograph(game.Runtime, isWhole: false));
        Assert.Equal((0, 1), (studio.PicturesLeftOut, studio.PicturesStoodIn));
        // The stretched picture shows nearly the same spot of the ball, so red and green together
        // may move by up to 24 levels. The empty background instead would be much further off.
        Assert.InRange(Math.Abs(grown.Red - opened.Red) + Math.Abs(grown.Green - opened.Green), 0, 24);
        Assert.Empty(studio.Faults);
    }

    [Fact]
    public void A_new_screen_shows_every_quick_picture_in_its_first_frame_and_names_the_one_that_cannot_be_painted()
    {
        using var studio = new Studio();
        using var game = TestGame.With(() => new Widget().Stretch());
        var root = game.Find<Widget>()!;
        studio.Show(game.Runtime);

        var style = new TextStyle(60, Color.White, Color.Black);
        // Rows run from y = 700 down to 700 - 180 * 7 = -560. The width of 90 + row makes every
        // coin and heart a size of its own, so none can reuse the picture of an earlier row.
        for (int row = 0; row < 8; row++)
        {
            root.Add(new Label($"Row {row}", style, 400, 90).At(-200, 700 - 180 * row));
            root.Add(new Image(Sprite.Named(row % 2 == 0 ? "coin" : "heart"), 90 + row, 90).At(250, 700 - 180 * row));
        }
        root.Add(new Image(Sprite.Named("absent"), 120, 120));
        game.Frame();
        // Must be taken before the whole one, which would wait for anything still missing and hide
        // the difference.
        using var first = studio.Photograph(game.Runtime, isWhole: false);
        using var whole = studio.Photograph(game.Runtime);

        // Compared exactly, without the tolerance of AssertAlike: both frames are made from the
        // same painted pictures.
        Assert.Equal(whole.Pixels, first.Pixels);
        // White is the labels' fill colour; its presence rules out two equally empty frames.
        Assert.Contains(first.Pixels, pixel => pixel == SKColors.White);
        // Two photographs were taken, but the missing picture is reported a single time.
        Assert.Contains("data/art/absent.svg", Assert.Single(studio.Faults).Message);
    }

    [Fact]
    public void A_stage_that_stands_still_is_shown_as_it_was_drawn_and_any_change_in_it_shows_at_once()
    {
        var stage = new Stage { Background = Color.Hex(0x7fc8f8) };
        using var studio = new Studio();
        using var game = Showing(stage);
        var (model, ground) = BallOnCutFloor(stage);
        game.Frame();

        // Drawn and smoothed as it is shown, then its smoothed copy is made, then the copy is shown.
        using var drawn = studio.Photograph(game.Runtime);
        // Three more photographs of an unchanged stage step through those stages, and each must
        // match the first within rounding.
        for (int frame = 0; frame < 3; frame++)
            AssertAlike(drawn, studio.Photograph(game.Runtime));

        foreach (
            Action change in (Action[])[() => model.Position += new Vector3(1.5f, 0, 0), () => ground.Cut(default, 2)]
        )
        {
            // Taken afresh in each pass, so the cut is compared with the stage after the ball has
            // moved. No game frame runs between the change and the next photograph: drawing itself
            // has to notice it.
            using var before = studio.Photograph(game.Runtime);
            change();
            using var after = studio.Photograph(game.Runtime);
            Assert.True(Differences(before, after) > 1000);
            // The second photograph after the change may come from a kept copy, and that copy must
            // show the new state and not the one before.
            AssertAlike(after, studio.Photograph(game.Runtime));
        }
    }

    [Fact]
    public void A_stage_drawn_first_with_programs_made_for_it_shows_as_it_does_drawn_again()
    {
        var stage = new Stage { Background = Color.Hex(0x7fc8f8) };
        using var studio = new Studio();
        using var game = Showing(stage);
        BallOnCutFloor(stage);
        var glass = new MeshBuilder();
        glass.Ball(Color.Hex(0x3d7bff), 0.8f);
        var glasses = glass.Build(triangles: 400);
        // Glass and Glow are put on the same mesh, so the two blended models differ in material,
        // place and tint but not in shape.
        stage.Add(
            new Model(glasses)
            {
                Material = Material.Glass,
                Position = new(-1.5f, 1, -1),
                Tint = Color.White.WithAlpha(0.5f),
            }
        );
        stage.Add(
            new Model(glasses)
            {
                Material = Material.Glow,
                Position = new(1.5f, 1, -1),
                Tint = Color.White.WithAlpha(0.6f),
            }
        );
        game.Frame();

        // Each program is made in this frame, and tried with the other blending, and the picture's corner cleared alone.
        using var first = studio.Photograph(game.Runtime);
        AssertAlikeDrawnWhole(first, studio, game, stage.Camera!);
    }

    [Fact]
    public void Smoothing_softens_the_edges_and_leaves_every_other_pixel_as_it_was_drawn()
    {
        var stage = new Stage { Background = Color.Hex(0x7fc8f8) };
        using var studio = new Studio();
        using var game = Showing(stage);
        BallOnCutFloor(stage);
        game.Frame();

        // Quality is the only thing that changes between the two photographs, so each difference
        // comes from the smoothing.
        game.Runtime.QualityLevel = Renderer.PlainQuality;
        using var plain = studio.Photograph(game.Runtime);
        game.Runtime.QualityLevel = 0;
        using var smoothed = studio.Photograph(game.Runtime);

        // A step of 8 ignores faint changes. At least 100 pixels must change, or nothing was
        // smoothed, and at most one in fifty, or the smoothing reached beyond the edges; for 540
        // by 960 that is 10,368.
        Assert.InRange(Differences(plain, smoothed, step: 8), 100, plain.Width * plain.Height / 50);
    }

    [Fact]
    public void A_stage_in_which_a_few_things_move_shows_them_where_they_are_and_nothing_where_they_were()
    {
        var ball = new MeshBuilder();
        ball.Ball(Color.Hex(0xef3e55), 1);
        var box = new MeshBuilder();
        box.Box(Color.Hex(0xffc83d), 0.6f, 0.6f, 0.6f);
        var (floor, ground) = CutFloor(new Vector3(2, 0, 2), 0.8f);
        var stage = new Stage { Background = Color.Hex(0x7fc8f8) };
        using var studio = new Studio();
        using var game = Showing(stage);
        var camera = stage.Add(new Camera { Position = new(0, 6, -9), Rotation = Spatial.Euler(33, 0, 0) });
        stage.Camera = camera;
        stage.Add(new Model(ball.Build(triangles: 600)) { Position = new(-1, 1, 0) });
        var mover = stage.Add(new Model(box.Build(triangles: 12)) { Position = new(-2, 0.3f, -2) });
        stage.Add(new Model(floor.Build(triangles: 12)) { Material = ground, LocalScale = new(8, 1, 8) });
        game.Frame();
        // Draws the stage once before anything moves, so that the changes below are made to a
        // picture that already exists.
        using var _ = studio.Photograph(game.Runtime);

        // The changes build on each other: the box slides from x = -2 to -0.8, jumps to a place
        // farther from the camera than the ball, then turns and takes another colour where it
        // stands.
        foreach (
            Action change in (Action[])
                [
                    () => mover.Position += new Vector3(1.2f, 0, 0),
                    () => mover.Position = new(0.5f, 0.3f, 1.5f),
                    () => mover.Rotation = Spatial.Euler(0, 40, 0),
                    () => mover.Tint = Color.Hex(0x3d7bff),
                ]
        )
            AssertShownAsDrawnWhole(studio, game, camera, change);
    }

    [Fact]
    public void A_thing_that_moves_behind_another_kind_of_thing_shows_where_it_is_and_nothing_where_it_was()
    {
        var ball = new MeshBuilder();
        ball.Ball(Color.Hex(0xef3e55), 0.6f);
        var box = new MeshBuilder();
        box.Box(Color.Hex(0xffc83d), 0.8f, 0.8f, 0.8f);
        var (floor, ground) = CutFloor(new Vector3(2, 0, 2), 0.8f);
        // Models that share one of these meshes are drawn together, so moving one ball affects the
        // batch that also holds the other.
        var (balls, boxes) = (ball.Build(triangles: 400), box.Build(triangles: 12));
        var stage = new Stage { Background = Color.Hex(0x7fc8f8) };
        using var studio = new Studio();
        using var game = Showing(stage);
        var camera = stage.Add(new Camera { Position = new(0, 6, -9), Rotation = Spatial.Euler(33, 0, 0) });
        stage.Camera = camera;
        // Each kind is drawn in one batch, and the batches are sorted by the depth of their first instance.
        var mover = stage.Add(new Model(balls) { Position = new(-3, 1, -0.5f) });
        stage.Add(new Model(boxes) { Position = new(2.5f, 0.4f, 0) });
        stage.Add(new Model(balls) { Position = new(2.5f, 1, 2.5f) });
        stage.Add(new Model(boxes) { Position = new(3, 0.4f, 1) });
        stage.Add(new Model(floor.Build(triangles: 12)) { Material = ground, LocalScale = new(8, 1, 8) });
        game.Frame();
        using var _ = studio.Photograph(game.Runtime);

        // The first place takes the mover from nearer than the first box to farther away, which
        // changes the order of the two batches. The second puts it back, and the third sends it
        // behind again on the other side.
        foreach (var place in (Vector3[])[new(2, 1, 1.5f), new(-3, 1, -0.5f), new(-2.5f, 1.4f, 2)])
            AssertShownAsDrawnWhole(studio, game, camera, () => mover.Position = place);
    }

    /// <summary>
    /// After the change, the stage shows something else, and the same as it does drawn whole, once the camera has
    /// looked elsewhere for a frame.
    /// </summary>
    private static void AssertShownAsDrawnWhole(Studio studio, TestGame game, Camera camera, Action change)
    {
        // The before picture proves that the change is visible at all; without the 100 pixel
        // minimum, a stage that ignored the change would also match its own redraw.
        using var before = studio.Photograph(game.Runtime);
        change();
        game.Frame();
        using var moved = studio.Photograph(game.Runtime);
        Assert.True(Differences(before, moved) > 100);
        AssertAlikeDrawnWhole(moved, studio, game, camera);
    }

    /// <summary>The stage shows as it did in the picture, once the camera has looked elsewhere for a frame.</summary>
    private static void AssertAlikeDrawnWhole(SKBitmap shown, Studio studio, TestGame game, Camera camera)
    {
        // Moving the camera changes the whole view, so nothing drawn earlier can be reused,
        // neither for the photograph thrown away nor for the one after the camera returns. The
        // camera ends where it began, so callers can go on from there.
        var place = camera.Position;
        camera.Position += new Vector3(0.5f, 0, 0);
        using (studio.Photograph(game.Runtime)) { }
        camera.Position = place;
        AssertAlike(shown, studio.Photograph(game.Runtime));
    }

    [Fact]
    public void Each_ground_is_shaded_as_it_would_be_with_every_pattern_and_the_unused_ones_weighed_at_nothing()
    {
        var floor = new MeshBuilder();
        floor.Box(Color.White, 1, 0.01f, 1);
        var ground = new GroundMaterial { IsLit = true, Arena = new Bounds(Vector3.Zero, new Vector3(3, 1, 3)) };
        ground.Map(Vector3.Zero, new Vector2(8));
        ground.Cut(new Vector3(1, 0, 1), 0.6f);
        var stage = new Stage { Background = Color.Hex(0x7fc8f8) };
        using var studio = new Studio();
        using var game = Showing(stage);
        stage.Camera = stage.Add(new Camera { Position = new(0, 6, -7), Rotation = Spatial.Euler(40, 0, 0) });
        stage.Add(new Model(floor.Build(triangles: 12)) { Material = ground, LocalScale = new(8, 1, 8) });
        game.Frame();

        foreach (var texture in PlaneTexture.All)
        {
            ground.Texture = texture;
            using var shaded = studio.Photograph(game.Runtime);
            // Raises each weight of zero to 1e-30: (1, 0, 0, 0) becomes (1, 1e-30, 1e-30, 1e-30).
            // No pattern then counts as unused, yet the added ones are far too weak to move a
            // colour channel by a step.
            ground.Texture = texture with { Pattern = Vector4.Max(texture.Pattern, new Vector4(1e-30f)) };
            AssertAlike(shaded, studio.Photograph(game.Runtime));
            // With all weights at zero the pattern must visibly disappear. Otherwise the
            // comparison above would prove nothing for this texture.
            ground.Texture = texture with { Pattern = Vector4.Zero };
            using var plain = studio.Photograph(game.Runtime);
            Assert.True(Differences(shaded, plain) > 1000, texture.Name);
        }
    }

    /// <summary>The same picture, but for the rounding of a colour channel by one step here and there.</summary>
    private static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        // Disposes of the actual bitmap even when the assertion fails. Up to one pixel in a
        // thousand may be off by one level, 518 of 540 by 960, and none by two. Both results sit
        // in one tuple so that a failure shows them together.
        using (actual)
            Assert.Equal(
                (true, 0),
                (
                    Differences(expected, actual) <= expected.Width * expected.Height / 1000,
                    Differences(expected, actual, 2)
                )
            );
    }

    /// <summary>Pixels whose colour differs in some channel by the step or more.</summary>
    private static int Differences(SKBitmap a, SKBitmap b, int step = 1) =>
        a
            .Pixels.Zip(b.Pixels)
            .Count(pair =>
                Math.Abs(pair.First.Red - pair.Second.Red) >= step
                || Math.Abs(pair.First.Green - pair.Second.Green) >= step
                || Math.Abs(pair.First.Blue - pair.Second.Blue) >= step
            );

    /// <summary>
    /// Takes over the bitmap and disposes of it; the colour is a value and outlives it.
    /// </summary>
    private static SKColor Middle(SKBitmap picture)
    {
        using (picture)
            return picture.GetPixel(picture.Width / 2, picture.Height / 2);
    }

    /// <summary>A floor of 8 by 8 with an opening cut into it.</summary>
    /// <summary>A red ball on a floor cut beside it, seen from the front and above.</summary>
    private static (Model Ball, CutMaterial Ground) BallOnCutFloor(Stage stage)
    {
        // Also gives the stage its camera, which callers need before they take a photograph. The
        // ball and the ground are returned so that a test can move the one and cut the other.
        var ball = new MeshBuilder();
        ball.Ball(Color.Hex(0xef3e55), 1);
        var (floor, ground) = CutFloor(new Vector3(3, 0, 3), 0.5f);
        stage.Camera = stage.Add(new Camera { Position = new(0, 6, -9), Rotation = Spatial.Euler(33, 0, 0) });
        var model = stage.Add(new Model(ball.Build(triangles: 600)) { Position = new(0, 1, 0) });
        stage.Add(new Model(floor.Build(triangles: 12)) { Material = ground, LocalScale = new(8, 1, 8) });
        return (model, ground);
    }

    /// <summary>
    /// The slab is 1 by 1 and callers stretch it by 8 in x and z, which matches the size of 8 given
    /// to Map. Changing either number alone would put the cut out of step with the floor.
    /// </summary>
    private static (MeshBuilder Floor, CutMaterial Ground) CutFloor(Vector3 opening, float radius)
    {
        var floor = new MeshBuilder();
        floor.Box(Color.White, 1, 0.01f, 1);
        var ground = new CutMaterial { IsLit = true };
        ground.Map(Vector3.Zero, new Vector2(8));
        ground.Cut(opening, radius);
        return (floor, ground);
    }

    /// <summary>A run whose screen is the stage, over the whole canvas.</summary>
    private static TestGame Showing(Stage stage) =>
        TestGame.With(() =>
        {
            // The stage goes into the tree as a node, and a separate view over the full canvas
            // shows it. The view alone would not put the stage's own nodes into the tree.
            var root = new Widget().Stretch();
            root.Add(stage);
            root.Add(new StageView(stage).Stretch());
            return root;
        });
}
