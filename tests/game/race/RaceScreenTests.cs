namespace DariVor.Tests;

public sealed class RaceScreenTests
{
    private static NotificationView Notices => InGameNotificationManager.Instance.NotificationView;

    [Fact]
    public void The_kill_counter_follows_the_players_knock_outs_and_starts_again_at_each_race()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();
        var (counter, player) = (screen.killCountPopUpElimination, PlayerController.Instance.characterController);
        var rivals = RaceManager.Instance.RacingCharacters.Where(racer => racer != player).ToList();

        player.KilledSomeone(rivals[0]);
        player.KilledSomeone(rivals[1]);
        Assert.True(counter.Node.ActiveInHierarchy);
        Assert.Equal($"{player.KilledAmount}", counter.killCountText.Text);
        Assert.Equal(2, player.KilledAmount);

        game.Tap(screen.backButton);
        game.StartRace();
        Assert.Equal("0", counter.killCountText.Text);
    }

    // Behind the neutral menu no race is built, so nothing new comes to take the old notices' place.
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "CupRouletteRemoteConfiguration": { "UseNeutralMainMenu": true } }""")]
    public void A_notice_ends_with_the_race_it_was_shown_in_when_the_race_is_left_by_its_back_button(string? config)
    {
        using var game = Launch.Booted(config);
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();
        var player = PlayerController.Instance.characterController;
        player.KilledSomeone(RaceManager.Instance.RacingCharacters.First(racer => racer != player));
        var kill = Assert.Single(Notices.Notices);

        game.Tap(screen.backButton);
        game.WaitForScreen<MainMenuScreen>();
        Assert.False(Seen(kill.Node));

        // Begun again at once, the next race shows nothing of the last.
        game.StartRace();
        Assert.DoesNotContain(kill, Notices.Notices);
        Assert.True(Seen(Notices.Node));
    }

    // On, and not faded away by anything it lies in.
    private static bool Seen(Node node)
    {
        if (!node.Exists() || !node.ActiveInHierarchy)
            return false;
        for (Node? at = node; at is not null; at = at.Parent)
            if (at.Get<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        return true;
    }

    [Fact]
    public void A_notice_lays_itself_out_from_its_record()
    {
        using var game = Launch.Booted();

        var kill = Notices.NewNotif(new NotifInfoCoin(12).SetText("KILL").SetIconID(NotifInfo.CoinIcon));
        var empty = Notices.NewNotif(
            new NotifInfoCoin(0).SetText("KILL").SetIconID(7).SetSide(NotifSide.LEFT).SetHeight(2)
        );
        var item = Notices.NewNotif(new NotifInfo().SetIconSprite(Sprite.White));

        Assert.Equal(("KILL +12", true), (kill.m_Text.Text, kill.m_Icon.Node.ActiveSelf));
        Assert.Equal(("KILL0", false), (empty.m_Text.Text, empty.m_Icon.Node.ActiveSelf));
        Assert.Equal((Sprite.White, true), (item.m_Icon.Sprite, item.m_Icon.Node.ActiveSelf));
        // Its height was held to the top before the view lowered it.
        Assert.Equal(new(0, 1 + Notices.pushPosition), empty.RectNode.AnchorMax);
        Assert.Equal(-kill.RectNode.AnchoredPosition.X, empty.RectNode.AnchoredPosition.X);
        Assert.True(kill.RectNode.AnchoredPosition.Y > item.RectNode.AnchoredPosition.Y);
        // Shown again, it keeps to the left, its line growing inwards and leaning the other way from the right side's.
        empty.Init(empty.m_Info!);
        Assert.Equal(-kill.RectNode.AnchoredPosition.X, empty.RectNode.AnchoredPosition.X);
        Assert.Equal(1 - kill.Line.AnchorMax.X, empty.Line.AnchorMin.X);
        Assert.Equal(-kill.Line.LocalRotation.Z, empty.Line.LocalRotation.Z);
    }

    [Theory]
    [InlineData("PERFECT LANDING", false)]
    [InlineData("", true)]
    public void A_notice_stands_its_words_and_icon_on_the_dark_middle_of_its_capsule(string text, bool big)
    {
        // Drawn over the race, bare letters run into the rivals and the names above them; over the capsule's faded
        // ends and edges, the first letters, the icon and the outline above and below the letters are as bare.
        using var game = Launch.Booted();
        var notice = Notices.NewNotif(new NotifInfoCoin(10).SetText(text).SetIconID(NotifInfo.CoinIcon).SetIsBig(big));
        game.Seconds(0.4f);

        // Measured upright, so that the boxes on the screen are the line's own.
        var line = (RectNode)notice.Node.Children[0];
        line.LocalRotation = Quaternion.Identity;
        var capsule = line.Children.OfType<RectNode>().Single(child => child.Name == "Capsule");
        var sprite = capsule.Require<Image>().Sprite!;
        var (box, scale) = (capsule.ScreenRect, capsule.ScreenRect.Width / capsule.Size.X);
        var middle = Darkness(sprite, capsule.Size, capsule.Size / 2);
        // Across the line at the ends of the words and the icon, and up and down at the top and foot of what they draw,
        // the letters' outline and drop included.
        var parts = notice.m_Text.DrawnLines().Append(notice.m_Icon.RectNode.ScreenRect).ToList();
        var points =
            from part in parts
            from along in new[] { 0.25f, 0.5f, 0.75f }
            from point in new Vector2[]
            {
                new(part.X, part.Y + along * part.Height),
                new(part.XMax, part.Y + along * part.Height),
                new(part.X + along * part.Width, part.Y),
                new(part.X + along * part.Width, part.YMax),
            }
            select (point - box.Min) / scale;
        foreach (var at in points)
        {
            var darkness = Darkness(sprite, capsule.Size, at);
            Assert.True(
                darkness >= 0.9f * middle,
                $"At {at} of {capsule.Size}, {darkness:F2} of the middle's {middle:F2}."
            );
        }
        // And dark enough in the middle that pale letters read over bright water.
        Assert.True(middle >= 0.6f, $"The capsule's middle is {middle:F2} opaque.");
    }

    /// <summary>How opaque a picture sliced at its border is at a point of a rectangle of a size that it covers.</summary>
    private static float Darkness(Sprite sprite, Vector2 size, Vector2 at)
    {
        var (texture, uv) = sprite.Region;
        var (border, picture) = (sprite.Border, sprite.Size);
        // Along each axis its ends keep their size and its middle stretches over the rest.
        static float Source(float at, float size, float low, float high, float picture) =>
            at < low ? at
            : at > size - high ? picture - (size - at)
            : low + (at - low) * (picture - low - high) / (size - low - high);
        var source = new Vector2(
            Source(at.X, size.X, border.Left, border.Right, picture.X),
            Source(at.Y, size.Y, border.Bottom, border.Top, picture.Y)
        );
        var pixel =
            uv.Min * texture.Size + Vector2.Clamp(source / picture, Vector2.Zero, Vector2.One) * uv.Size * texture.Size;
        var pixels = ((PixelTexture)texture).Pixels;
        var (px, py) = ((int)MathF.Min(pixel.X, pixels.Width - 1), (int)MathF.Min(pixel.Y, pixels.Height - 1));
        return pixels.GetPixel(px, py).Alpha / 255f;
    }

    [Fact]
    public void Notices_remove_themselves_and_long_ones_last()
    {
        using var game = Launch.Booted();
        var brief = Notices.NewNotif(new NotifInfo().SetIsBig(true));
        var lasting = Notices.NewNotif(new NotifInfo().SetIsLong(true));

        game.WaitUntil(() => !brief.Exists());
        Assert.Equal([lasting], Notices.Notices);

        game.WaitUntil(() => !lasting.Exists());
        Assert.Empty(Notices.Notices);
    }

    [Fact]
    public void A_full_column_of_notices_lets_its_oldest_go_at_once()
    {
        using var game = Launch.Booted();
        // The oldest is pushed up once by each that follows it.
        var oldest = Notices.NewNotif(new NotifInfo().SetText("KILL"));
        Notification[] column =
        [
            oldest,
            .. Enumerable.Range(0, oldest.ColumnLines).Select(_ => Notices.NewNotif(new NotifInfo().SetText("KILL"))),
        ];
        var aside = Notices.NewNotif(new NotifInfo().SetText("KILL").SetHeight(0.3f));
        var began = Time.Now;

        game.WaitUntil(() => !column[0].Exists());
        Assert.True(Time.Now - began < 0.5f);
        Assert.Equal([.. column[1..], aside], Notices.Notices);
        Assert.True(column[^1].RectNode.AnchoredPosition.Y < column[1].RectNode.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(0.7f, 0.67f)]
    [InlineData(0.67f, 0.7f)]
    public void Notices_that_start_less_than_a_line_apart_stand_one_above_the_other(float older, float newer)
    {
        using var game = Launch.Booted();
        var first = Notices.NewNotif(new NotifInfoCoin(38).SetText("LANDING").SetHeight(older));
        var second = Notices.NewNotif(new NotifInfoCoin(10).SetText("PERFECT LANDING").SetHeight(newer));
        var before = second.RectNode.AnchoredPosition;
        Notices.NewNotif(new NotifInfoCoin(10).SetText("KILL").SetHeight(newer).SetSide(NotifSide.LEFT));
        game.Frames();

        float Middle(Notification notice) => notice.RectNode.ScreenRect.Center.Y;
        Assert.InRange(Middle(first) - Middle(second), first.Pitch - 0.1f, first.Pitch + 0.1f);
        Assert.Equal(before, second.RectNode.AnchoredPosition);
    }

    // Lines stacked a hair apart read as one block of text; the big style's lines are drawn larger and need more room.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stacked_notices_keep_a_clear_band_between_their_lines(bool big)
    {
        using var game = Launch.Booted();
        var older = Notices.NewNotif(new NotifInfoCoin(15).SetText("KILL").SetIconID(NotifInfo.CoinIcon).SetIsBig(big));
        var newer = Notices.NewNotif(new NotifInfoCoin(15).SetText("KILL").SetIconID(NotifInfo.CoinIcon).SetIsBig(big));
        game.Seconds(0.4f);

        var (upper, lower) = ((RectNode)older.Node.Children[0], (RectNode)newer.Node.Children[0]);
        var apart = upper.ScreenRect.Center.Y - lower.ScreenRect.Center.Y;
        var drawn = (upper.Size.Y * upper.LocalScale.Y + lower.Size.Y * lower.LocalScale.Y) / 2;
        Assert.True(apart - drawn >= 20, $"Lines {apart:F0} apart, drawn {drawn:F0} tall.");
    }

    // Each height that a sender gives, such as a gem's, picked up one after another. A line above another can come out
    // a hair less than a line in floating point: taken for running into it, it would have the stacking climb for good.
    [Theory]
    [InlineData(0.75f)]
    [InlineData(0.7f)]
    [InlineData(0.67f)]
    [InlineData(0.6f)]
    public void Notices_of_one_height_one_after_another_stand_a_line_apart(float height)
    {
        using var game = Launch.Booted();
        var column = Enumerable
            .Range(0, 3)
            .Select(_ => Notices.NewNotif(new NotifInfoCoin(1).SetHeight(height)))
            .ToArray();

        var gaps = column.Zip(column[1..], (older, newer) => older.Stands - newer.Stands);
        var line = column[0].Pitch;
        Assert.All(gaps, gap => Assert.InRange(gap, line - 0.1f, line + 0.1f));
    }

    [Fact]
    public void A_full_column_of_score_notices_never_covers_the_place_the_kill_counter_or_the_qualified_count()
    {
        using var game = Launch.Booted();
        // The big style, as some cohorts have it, in the language whose score texts are longest.
        ABTestLoader.Instance.miscImprovementsConfig.ActivateBigNotifications = true;
        Localization.TrySetLanguage(
            Localization.Languages.MaxBy(language =>
            {
                Localization.TrySetLanguage(language);
                return ((string[])["LANDING", "KILL", "PERFECT_LANDING"]).Sum(term => Localization.Get(term).Length);
            })!
        );
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();
        game.Seconds(1);
        List<(string What, Rect Where)> counters =
        [
            ("the place", ((RectNode)screen.playerPosText.Node.Parent!).ScreenRect),
            ("the kill counter", screen.killCountPopUpElimination.RectNode.ScreenRect),
            ("the qualified count", screen.qualificationPopUp.RectNode.ScreenRect),
        ];
        // Once slid in, each rests whole on the screen.
        var whole = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        Assert.All(counters, counter => Assert.Equal(counter.Where, whole.Intersect(counter.Where)));

        // Two touch-downs, each a landing and a perfect one, with a kill between: more than a column holds.
        var scores = ScoreManager.Instance;
        void TouchDown()
        {
            scores.BonusPerfectLandCoin();
            scores.BonusAirCoins(99, showNotification: true, landedOnTube: true);
        }
        Action[] deeds = [TouchDown, scores.BonusKillCoin, TouchDown];
        var checkedFrames = 0;
        foreach (var deed in deeds)
        {
            deed();
            checkedFrames += Watch(0.25f);
        }
        checkedFrames += Watch(3);
        Assert.Empty(Notices.Notices);
        Assert.True(checkedFrames > 100);

        int Watch(float seconds)
        {
            var frames = 0;
            for (var end = Time.Now + seconds; Time.Now < end && Notices.Notices.Count > 0; frames++, game.Frames())
                foreach (
                    var notice in Notices.Notices.Where(notice => notice.Node.Require<CanvasGroup>().Alpha > 0.05f)
                )
                {
                    // The box around the tilted line, with the outline drawn beyond its letters.
                    var line = Grown(((RectNode)notice.Node.Children[0]).ScreenRect, 12);
                    foreach (var (what, where) in counters)
                        Assert.False(
                            line.Overlaps(where),
                            $"The notice {notice.m_Text.Text} at {line} covers {what} at {where}."
                        );
                }
            return frames;
        }
    }

    private static Rect Grown(Rect rect, float by) =>
        new(rect.X - by, rect.Y - by, rect.Width + 2 * by, rect.Height + 2 * by);

    [Fact]
    public void Name_tags_in_a_pack_never_cover_one_another_run_off_the_screen_or_shrink_below_the_smallest_text()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var tags = Scenes.FindAll<CharPositionIndicatorController>();
        var (frames, mostShown, smallest) = (0, 0, float.MaxValue);

        for (; frames < 600; frames++, game.Frames())
        {
            // Even a tag that is fading in, and faint, is lettering over lettering if it overlaps another.
            var showing = tags.Where(tag => Shows(tag.profileContainer)).ToArray();
            foreach (var tag in showing.Select(tag => (RectNode)tag.profileContainer))
                smallest = MathF.Min(smallest, TextHeight(tag, camera));
            Rect[] shown = [.. showing.Select(tag => OnScreen(tag.profileContainer, camera))];
            mostShown = Math.Max(mostShown, shown.Length);
            Assert.All(shown, rect => Assert.True(rect.X >= 0 && rect.XMax <= Screen.Size.X, $"{rect} is cut"));
            Assert.All(
                shown.Index(),
                a =>
                    Assert.DoesNotContain(
                        shown.Skip(a.Index + 1),
                        b => a.Item.Intersect(b).Size.X > 1 && a.Item.Intersect(b).Size.Y > 1
                    )
            );
        }
        Assert.True(mostShown >= 3, $"Only {mostShown} tags were ever shown at once.");
        Assert.True(smallest >= 30, $"A name showed at {smallest:F0}, under the smallest text.");
    }

    [Fact]
    public void A_key_over_a_rival_rests_above_its_name_and_never_covers_it()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var rivals = BotManager.Instance.Bots.Select(bot => bot.characterController).ToArray();
        foreach (var rival in rivals)
            rival.charRigidController.ChestKey.Activate();
        var seen = 0;
        for (var frame = 0; frame < 600; frame++, game.Frames())
        {
            foreach (var rival in rivals.Where(rival => Shows(rival.charPositionIndicatorController!.profileContainer)))
            {
                var tag = OnScreen(rival.charPositionIndicatorController!.profileContainer, camera);
                var cover = tag.Intersect(DrawnOnScreen(rival.charRigidController.ChestKey.Node, camera)).Size;
                Assert.False(cover.X > 1 && cover.Y > 1, $"A key covers a name at frame {frame}");
                seen++;
            }
        }
        Assert.True(seen > 100, $"Only {seen} names were seen under a key.");
    }

    [Fact]
    public void No_name_tag_covers_the_players_open_glider_nor_hangs_over_a_rival_that_has_finished()
    {
        using var game = Launch.Booted();
        var pilot = new Autopilot(game);
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var racer = Autopilot.Racer;
        var rivals = BotManager.Instance.Bots.Select(bot => bot.characterController).ToArray();
        var (glides, finished) = (0, 0);
        pilot.Watch = () =>
        {
            var glider = racer.Node.GetInChildren<TransportGlider>() is { isVisible: true } wing
                ? MeshesOnScreen(wing.Node, camera)
                : (Rect?)null;
            foreach (var rival in rivals.Where(rival => Shows(rival.charPositionIndicatorController!.profileContainer)))
            {
                var tag = rival.charPositionIndicatorController!;
                Assert.False(
                    rival.IsFinishJump || rival.enteredPool,
                    $"A tag shows over a finished rival at {Time.Frame}"
                );
                if (glider is { } wings && OnScreen(tag.profileContainer, camera).Intersect(wings).Size is var cover)
                    Assert.False(cover.X > 1 && cover.Y > 1, $"A tag covers the glider at frame {Time.Frame}");
            }
            glides += glider is null ? 0 : 1;
            finished = rivals.Count(rival => rival.IsFinishJump);
        };
        pilot.RideUntil(() => Autopilot.Distance > 300);
        pilot.JumpTheRim();
        pilot.Land();
        pilot.RideToTheFinish();
        pilot.RideToThePool();
        for (var frame = 0; frame < 120; frame++, game.Frames())
            pilot.Watch();
        Assert.True(glides > 30 && finished > 3, $"It glided {glides} frames and saw {finished} rivals finish.");
    }

    internal static bool Shows(Node tag) =>
        tag.ActiveInHierarchy && tag.Require<CanvasGroup>().Alpha > 0 && tag.LocalScale.Y != 0;

    private static float TextHeight(RectNode tag, Camera camera) =>
        tag.GetInChildren<Label>()!.FontSize * OnScreen(tag, camera).Height / tag.Size.Y;

    /// <summary>What the boxes around a model's meshes span on the screen.</summary>
    private static Rect MeshesOnScreen(Node model, Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mesh in model.GetAllInChildren<MeshRenderer>())
        {
            var box = mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z
                );
                var onScreen = camera.WorldToScreenPoint(point).XY;
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
            }
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>What a model's triangles span on the screen, closer than the boxes around them.</summary>
    private static Rect DrawnOnScreen(Node model, Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var mesh in model.GetAllInChildren<MeshRenderer>())
        {
            foreach (var point in mesh.Mesh.Data.Positions)
            {
                var onScreen = camera.WorldToScreenPoint(mesh.Node.TransformPoint(point)).XY;
                (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
            }
        }
        return Rect.FromCorners(min, max);
    }

    [Fact]
    public void A_rivals_name_tag_never_shows_while_it_is_out_of_sight_range()
    {
        using var game = Launch.Booted();
        game.PressPlay();
        var rig = CameraController.Instance;
        for (var frame = 0; frame < 400 && !(GameManager.GameStarted && frame > 200); frame++, game.Frames())
        {
            foreach (var bot in BotManager.Instance.Bots.Where(bot => bot.Exists() && bot.Node.ActiveInHierarchy))
            {
                var tag = bot.characterController.charPositionIndicatorController!.profileContainer;
                if (tag.ActiveInHierarchy && tag.Require<CanvasGroup>().Alpha > 0)
                    Assert.True(
                        rig.DistanceFromCamera(bot.characterController.Node) < rig.profileViewVisibilityDistance + 1,
                        $"A tag shows {rig.DistanceFromCamera(bot.characterController.Node):F0} away at frame {frame}"
                    );
            }
        }
    }

    // A name is drawn over everything: left over a rival that has faded, it would float alone over the slide or sit on
    // the name of the rival behind; left over one beyond a wall, it would float over the wall.
    [Fact]
    public void A_rivals_name_tag_never_shows_while_the_rival_is_faded_or_behind_a_wall()
    {
        using var game = Launch.Booted();
        var pilot = new Autopilot(game);
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var seeThrough = CameraController.Instance.Node.Require<SeeThroughRivals>();
        var walls = Layers.Mask(Layers.Tube, Layers.TubeOuter);
        var rivals = BotManager.Instance.Bots.Select(bot => bot.characterController).ToArray();
        var (faded, walled) = (0, 0);
        pilot.Watch = () =>
        {
            var reach = CameraController.Instance.profileViewVisibilityDistance;
            foreach (
                var rival in rivals.Where(rival =>
                    rival.Exists() && rival.DistanceFromCamera.GetDistanceFromCamera() < reach
                )
            )
            {
                var (eye, body) = (camera.Node.Position, SeeThroughRivals.Centre(rival));
                var isFaded = seeThrough.OpacityOf(rival) < 1;
                var isWalled = Physics.Raycast(
                    new Ray(eye, Vector3.Normalize(body - eye)),
                    out _,
                    Vector3.Distance(eye, body),
                    walls
                );
                (faded, walled) = (faded + (isFaded ? 1 : 0), walled + (isWalled ? 1 : 0));
                if (isFaded || isWalled)
                    Assert.False(
                        Shows(rival.charPositionIndicatorController!.profileContainer),
                        $"A tag shows over a rival {(isFaded ? "faded" : "behind a wall")} at frame {Time.Frame}."
                    );
            }
        };
        pilot.RideUntil(() => Autopilot.Distance > 300);
        Assert.True(faded > 100, $"Rivals in reach were faded {faded} times.");

        // A wall raised across the view of the rival whose name shows nearest.
        var shown = rivals
            .Where(rival => Shows(rival.charPositionIndicatorController!.profileContainer))
            .MinBy(rival => rival.DistanceFromCamera.GetDistanceFromCamera());
        Assert.NotNull(shown);
        var (from, to) = (camera.Node.Position, SeeThroughRivals.Centre(shown));
        var wall = new Node("Wall")
        {
            Layer = Layers.Tube,
            Position = (from + to) / 2,
            Rotation = camera.Node.Rotation,
        }.With(new BoxCollider { Size = new(4, 4, 0.2f) });
        Trindle.SceneManager.Instance.Node.With(wall);
        pilot.RideFor(0.2f);
        Assert.True(walled > 5, $"Rivals in reach were behind a wall {walled} times.");
        wall.Destroy();
    }

    internal static Rect OnScreen(Node node, Camera camera)
    {
        var tag = (RectNode)node;
        var (a, b) = (
            camera.WorldToScreenPoint(tag.TransformPoint(tag.Rect.Min.WithZ(0))).XY,
            camera.WorldToScreenPoint(tag.TransformPoint(tag.Rect.Max.WithZ(0))).XY
        );
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Fact]
    public void The_countdown_takes_four_equal_steps_and_then_starts_the_race()
    {
        using var game = Launch.Booted();
        var (began, events) = (0f, new List<string>());
        EventBus.OnCountDownStart += () => began = Time.Now;
        EventBus.OnCountDownFinish += () => events.Add("finish");
        EventBus.OnRaceStart += () => events.Add($"start {GameManager.GameStarted}");
        game.PressPlay();
        var number = game.WaitForScreen<PreRunScreen>().countDownText;

        foreach (var (step, text) in new[] { "2", "1", "G0!" }.Index())
        {
            game.WaitUntil(() => number.Text == text);
            Assert.Equal(0.75f * (step + 1), Time.Now - began, 0.1f);
        }
        Assert.Empty(events);

        game.WaitForScreen<InGameScreen>();
        Assert.Equal(3, Time.Now - began, 0.1f);
        Assert.Equal(["finish", "start True"], events);
    }

    [Fact]
    public void The_bar_shows_the_players_own_progress_from_the_first_frame_of_the_race()
    {
        using var game = Launch.Booted();
        var bar = UIManager.Instance.GetScreen<InGameScreen>()!.playerProgress;
        // As the last race left it: full, with the player's marker at its end.
        bar.SetProgress(null, 0, 1, 0, kill: true);

        game.StartRace();

        var progress =
            GameManager.Instance.GetPlayerProgressPercent(PlayerController.Instance.characterController) / 100f;
        var width = bar.progressBarGroup.Size.X;
        Assert.True(progress < 0.05f, $"The race starts at {progress}.");
        Assert.Equal(progress, bar.fillBar.FillAmount, 0.01f);
        Assert.Equal(width * (progress - 0.5f), bar.playerIndicator!.Node.LocalPosition.X, 1f);
    }

    [Fact]
    public void The_qualified_count_and_the_kill_counter_are_in_place_as_soon_as_they_can_slide_there()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();

        // The length of their slide, and not a moment's wait before it: the race has begun without them.
        game.Seconds(0.4f);
        foreach (
            var (panel, place) in new (Node, Node)[]
            {
                (screen.qualificationPopUp.Node, screen.qualificationPopUp.inPosition),
                (screen.killCountPopUpElimination.Node, screen.killCountPopUpElimination.inPosition),
            }
        )
            Assert.Equal(place.Position.X, panel.Position.X, 1f);
    }

    [Fact]
    public void A_countdown_left_for_the_menus_starts_no_race()
    {
        using var game = Launch.Booted();
        game.PressPlay();
        game.WaitForScreen<PreRunScreen>();
        NavigationBar.Instance.OpenTab<MainMenuScreen>();

        game.Seconds(4);
        Assert.False(GameManager.GameStarted);
        Assert.IsType<MainMenuScreen>(UIManager.Instance.CurrentScreen);
    }

    [Fact]
    public void The_top_places_show_a_badge_and_the_others_a_number()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();

        foreach (var (position, shown) in new[] { (0, "1st"), (10, "11th"), (2, "3rd"), (21, "22nd") })
        {
            screen.UpdatePositionText(position);
            Assert.Equal([shown], game.Texts(screen.playerPosText.Node.Parent));
            Assert.Equal(position >= 3, screen.playerPosText.Node.ActiveSelf);
        }
    }
}
