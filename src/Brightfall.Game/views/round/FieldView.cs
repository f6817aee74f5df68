/*
 * Builds the playing field as two branches: tiles, pool and touch marker under the root, and
 * everything fixed to the screen under the camera's object. Build fills the fields of a new
 * InGameUIController and of the Gameplay it is given, then adds the lanes, the perfect line and
 * the shade below the camera. It returns the camera's object, not the root, so callers attach
 * their own fixed things there.
 */
namespace Brightfall.Game.Views;

/// <summary>The lanes, the lines and the markers of the note field.</summary>
internal static class FieldView
{
    /// <summary>Returns the camera's object: whatever stands below it stays in place on the screen.</summary>
    public static SceneObject Build(Gameplay gameplay)
    {
        var root = new SceneObject("Field");
        var field = gameplay.noteField = root.Add(new InGameUIController
        {
            gameplay = gameplay,
            noteSimpleTemplate = TileTemplates.Short,
            noteMultiTemplate = TileTemplates.Hold,
            noteBonusTemplate = TileTemplates.Bonus,
            noteDieTemplate = TileTemplates.WrongTap,
            maxCacheDefault = 16,
        });

        // At this height the start tile waits with its middle on the perfect line.
        field.lineRoot = root.Spot("Tiles", Field.Left, Field.PerfectLine);
        field.screenTouchPos = field.cameraTouchPos = field.lineRoot.Spot("Touch marker");
        field.poolRoot = root.Spot("Pool").Hidden();
        // The two marks stand exactly one row apart, top first, so the order and the distance both
        // carry meaning for whoever reads the array.
        gameplay.tileMarkArray = [field.lineRoot.Spot("Row top", y: Field.Row), field.lineRoot.Spot("Row bottom")];
        gameplay.noteStart = TileTemplates.Start.Instantiate<NoteStart>(field.lineRoot);
        field.startObj = gameplay.noteStart.Owner;

        var eye = root.Spot("Camera");
        // With a half height of 960 the camera sees 1920 units from top to bottom. The mask takes
        // in each layer except 13, which is left to the progress bar's own camera.
        field.noteCamera = eye.Add(new Camera
        {
            HalfHeight = Field.Top,
            Depth = Depths.World,
            LayerMask = ~(1 << Field.BarLayer),
        });
        field.bottomRightLocation = eye.Spot("Bottom", Field.Width / 2, Field.Bottom);
        field.touchEffect = EffectTemplates.FingerGlow.Instantiate<NoteTouchEffect>(eye);
        root.Add(new SyncToTouchCtrl { topScreen = eye.Spot("Top", y: Field.Top) });

        // Taller than the screen, since a key may land on a row that is half out of sight.
        var ground = eye.Spot("Ground");
        ground.Layer = InGameUIController.BackgroundLayer;
        // Four lanes wide and 6 * 960 = 5760 high, three times what the camera shows.
        ground.Add(new BoxCollider { Size = new Vector2(4 * Field.Lane, 6 * Field.Top) });

        for (int lane = 0; lane < Gameplay.TILE_COLUMN; lane++)
        {
            Lane(eye, lane);
        }

        field.perfectLinePos = PerfectLine(eye, gameplay);
        // The object stays active and only its picture is turned off, so the line can be made
        // visible without being built again.
        field.syncLine = eye.Spot("Sync line", y: Field.PerfectLine, order: Field.ShadeOrder);
        field.syncLine.Wear("tiles/perfect_line", new Vector2(Field.Width, 64), Theme.Rose.Bottom).Enabled = false;
        // Centred at 780 and 364 high, the shade runs from 598 to 962. It passes the upper edge by
        // 2, and each side by 4, so no bare seam shows at the border.
        eye.Spot("Shade", y: Field.Top - 180, order: Field.ShadeOrder).Wear("tiles/top_shade", new Vector2(Field.Width + 8, 364));
        return eye;
    }

    private static SceneObject PerfectLine(SceneObject eye, Gameplay gameplay)
    {
        var line = eye.Spot("Perfect line", y: Field.PerfectLine, order: Field.LanesOrder);
        line.Add<PerfectLineYCal>();
        var spectrum = Spectrum(line);
        // The spectrum is bound to the player when the game starts, so it takes the SP.Player of
        // that moment and not the one present while the field is built.
        gameplay.OnGameStarted += () => spectrum.Init(SP.Player);
        line.Wear("tiles/perfect_line", new Vector2(Field.Width + 8, 96));
        return line;
    }

    private static PerfectLineSpect Spectrum(SceneObject line)
    {
        const int Bars = 24;
        // The bar template measures one unit each way, so its vertical scale is also its height:
        // 16 at rest and up to 600. With 24 bars over 1080 the step is 45, and half a step is
        // 22.5.
        const float RestHeight = 16;

        // The row starts at its left edge and a bar stands on its middle, hence half a step to the right.
        return line.Spot("Spectrum", x: Field.Width / Bars / 2).Add(new PerfectLineSpect
        {
            TotalChild = Bars,
            MaxSize = new Vector2(Field.Width, RestHeight),
            PaddingX = 35,
            ScaleMinY = RestHeight,
            ScaleMaxY = 600,
            UpdateSentivity = 0.6f,
            ChildTemplate = new Template("Bar", bar => bar.Wear("effects/bar", Vector2.One, Theme.Gold.Top.WithAlpha(0.3f))),
        });
    }

    private static void Lane(SceneObject eye, int index)
    {
        var lane = eye.Spot("Lane", Field.MiddleOf(index), order: Field.LanesOrder);
        // Each lane draws the divider on its own left edge. Lane 0 has none, since its left edge
        // is the border of the field.
        if (index > 0)
        {
            lane.Shape(At.Center(2, 2 * Field.Top, x: -Field.Lane / 2), Color.White.WithAlpha(0.09f));
        }

        var key = LaneKeys.Of(index);
        // The cap hangs on the camera and not on the lane because it needs another drawing order,
        // one above the pets at the foot of the lanes. Its middle is at -926 and it is 52 high, so
        // it ends 8 above the lower edge.
        var cap = eye.Spot("Key", Field.MiddleOf(index), Field.Bottom + 34, Field.PetsOrder + 1);
        // The beam is centred at -480 and 960 high, so it lights the lower half of the lane, from
        // the bottom edge up to the middle of the screen.
        lane.Add(new LaneLight
        {
            Key = key,
            Beam = lane.Spot("Beam", y: Field.Bottom + 480)
                .Wear("tiles/lane_glow", new Vector2(Field.Lane, 960), Theme.Aqua.Bottom),
            Cap = cap.Shape(At.Center(72, 52), Color.White, radius: 16),
        });
        cap.Word(key.ToString(), 38, Theme.Text);
    }
}
