/*
 * Declares the templates from which a round's tiles and its wrong-tap mark are made. A template's
 * callback furnishes a bare root: the playable tiles go through Tile, which adds the collider, the
 * body and the note component, and then set the fields of their own kind. Because the root is the
 * lower left corner, centred parts are placed at Middle and half a row up. Effects that must
 * restart with every showing hang on OnShow animators.
 */
namespace Brightfall.Game.Views;

/// <summary>The tiles. Each stands on its lower left corner.</summary>
internal static class TileTemplates
{
    private const float Middle = Field.Lane / 2;

    /// <summary>How far a tile's touch area reaches below it at the usual speed ratio.</summary>
    private const float Reach = 160;

    /// <summary>
    /// One lane by one row, measured in the body's own units. Body scales its object by FieldUnits,
    /// which brings the picture back to full cell size; the two must change together.
    /// </summary>
    private static readonly Vector2 SliceSize = new Vector2(Field.Lane, Field.Row) / SlicedBody.FieldUnits;

    public static Template Short { get; } = new("Short tile", root =>
    {
        // The tile raises its trail by this much when it is first placed.
        const float TrailLift = 0.74f;
        // Once the tile has raised it by TrailLift, the trail's foot ends 60 below the tile's top
        // edge. The bottom pivot set below makes it extend upward from there.
        var trail = root.Spot("Trail", Middle, Field.Row - 60 - TrailLift).Scaled(SlicedBody.FieldUnits)
            .Wear("tiles/trail", new Vector2(2.66f, 2.2f));
        (trail.Pivot, trail.Owner.SortOrder) = (Anchor.Bottom, -1);

        var tile = Tile<NoteCandy>(root, "short");
        tile.trailSprite = trail;
        tile.candies = Candy(root);
        tile.posAlign = tile.posAlignPerfect = new Vector3(Middle, Field.Row / 2, 0);
        tile.bubbleSliceSize = SliceSize;
    });

    public static Template Hold { get; } = new("Hold tile", root =>
    {
        // The extra sprite is read from the body, so this must come after Tile has made it.
        var tile = Tile<NoteCandyLong>(root, "hold");
        (tile.useSlicedSprite, tile.bubbleSliceSize, tile.sprite43Ratio) = (true, SliceSize, tile.sprite.Sprite);
        // Replaces the offset that Tile set. It rises by half of what the accept distance exceeds
        // a row, since an offset marks a middle: an area 200 taller has its middle 100 higher.
        tile.colliderOffset = new Vector2(Middle, Reach + (tile.GetDistanceAcceptPass() - Field.Row) / 2);

        // StretchedSlice multiplies this by the object's scale, so at an X scale of 260 the line
        // is 16 wide.
        var lineUnit = new Vector2(16f / 260, NoteMulti.LineUnit * 0.96f);
        tile.lineSprite = root.Spot("Guide", Middle, Field.Row / 2 - 40)
            .Add(new StretchedSlice(Widgets.Art("tiles/hold_line"), lineUnit, Anchor.Bottom, border: 7));
        tile.dot = root.Spot("Press here", Middle, Field.Row / 2);
        tile.dot.Wear("tiles/hold_ring", new Vector2(220));
        tile.candies = Candy(root);

        tile.objActive = root.Spot("Held");
        // Pivoted on its lower left corner, so a growing Y scale lengthens the fill upward from
        // the tile's foot, while the border of 80 keeps its size.
        var fill = new StretchedSlice(
            Widgets.Art("tiles/hold_fill"), new Vector2(Field.Lane, NoteMulti.FillUnit), Anchor.BottomLeft, border: 80);
        tile.tailSprite = tile.objActive.Spot("Fill").Add(fill);
        tile.headSprite = tile.objActive.Spot("Head").Wear("tiles/hold_head");
        // Shifts the pivot so that the picture's middle lies at Middle, whatever its width: a head
        // as wide as the lane gets 0, and one twice as wide gets 0.25 and juts out equally on both
        // sides.
        tile.headSprite.Pivot = new Vector2(0.5f - Middle / tile.headSprite.Size.X, 0.5f);
        tile.spriteHead = [tile.headSprite.Sprite];
        tile.blinking = tile.headSprite.Owner.Spot("Blink", Middle);
        tile.blinkEffect = Ripple(tile.blinking.Spot("Ripple").Hidden());
        tile.objActive.WhileActiveHide(tile.dot);

        tile.lbScoreLabel = ScoreLabel(root);

        // The label shows as the hold completes, and from then on the gold is only an afterglow.
        tile.objActive.OnShow(0, _ => fill.Alpha = 1);
        // Both poses write the same alpha. The one above sets it back to 1 when a hold begins, or
        // a tile used again would start with the 0.2 that this one leaves.
        tile.lbScoreLabel.Owner.OnShow(0.35f, t => fill.Alpha = float.Lerp(1, 0.2f, t));
    });

    public static Template Start { get; } = new("Start tile", root =>
    {
        // The tile dims its own body, so a second one lies beneath to keep the gold solid.
        Body(root, "start");
        var tile = Tile<NoteStart>(root, "start");
        tile.bubbleSliceSize = SliceSize;
        tile.textStart = tile.center_note!.Spot("Caption").Pulse(0.06f, seconds: 1);
        tile.textStart.Icon("play", At.Center(104, 104, y: 70), Theme.TextOnGold);
        tile.textStart.Word("Start", 68, Theme.TextOnGold, y: -40);
        tile.loadingAnimation = tile.center_note!.Prop("icons/spinner", 110, Theme.TextOnGold).Owner.Spin(seconds: 0.8f).Hidden();
    });

    public static Template Bonus { get; } = new("Bonus tile", root =>
    {
        var tile = Tile<NoteBonus>(root, "bonus");
        tile.isBonus = true;
        tile.center_note!.Prop("badges/diamond", 170);
    });

    public static Template WrongTap { get; } = new("Wrong tap", root =>
    {
        // Uses Body rather than Tile, so the mark gets no collider and is not put on the tile
        // layer.
        var body = Body(root, "wrong");
        root.Add(new NoteDie { sprite = body, bubbleSliceSize = SliceSize });
        root.Spot("Cross", Middle, Field.Row / 2).Wear("icons/close");
        var group = root.Add<OpacityGroup>();
        // Five blinks between 0.6 and 1, multiplied by a fade over the last fifth: at t = 0.1 the
        // opacity is 0.6, and at t = 0.9 it is 0.6 × 0.5 = 0.3.
        root.OnShow(1.8f, t => group.Opacity = (0.8f + 0.2f * MathF.Cos(t * 5 * MathF.Tau)) * MathF.Min(1, (1 - t) * 5));
    });

    /// <summary>
    /// The collider is offset by half a cell because the root is a corner and not the middle.
    /// Callers rely on center_note being set here, and may replace colliderOffset afterwards.
    /// </summary>
    private static T Tile<T>(SceneObject root, string art)
        where T : NoteSimple, new()
    {
        var cell = new Vector2(Field.Lane, Field.Row);
        root.Layer = InGameUIController.TileLayer;
        root.Add(new BoxCollider { Size = cell, Offset = cell / 2 });
        return root.Add(new T
        {
            sprite = Body(root, art),
            center_note = root.Spot("Centre", Middle, Field.Row / 2),
            colliderOffset = new Vector2(Middle, Reach),
        });
    }

    private static WorldSprite Body(SceneObject root, string art)
    {
        var body = root.Spot("Body").Scaled(SlicedBody.FieldUnits).Wear($"tiles/{art}", SliceSize);
        (body.PixelsPerUnit, body.Pivot, body.Border, body.Overhang) =
            (SlicedBody.FieldUnits, Anchor.BottomLeft, new Insets(120), 32);
        return body;
    }

    private static CandyFilling Candy(SceneObject root) =>
        new(candy1Ref: null, root.Spot("Candy", Middle, Field.Row / 2).Wear("CandySprites/chees").Owner);

    /// <summary>
    /// Grows and fades in step, so the ring is fully transparent when the loop jumps back to its
    /// small size.
    /// </summary>
    private static Animator Ripple(SceneObject ripple)
    {
        var ring = ripple.Wear("effects/ring");
        return ripple.Loop(0.45f, t =>
        {
            ripple.Scaled(float.Lerp(0.3f, 1.15f, t));
            ring.Alpha = 1 - t;
        }).Require<Animator>();
    }

    private static NumericSprite ScoreLabel(SceneObject root)
    {
        var label = root.Spot("Score", order: Field.WordsOrder);
        var digits = label.Spot("Digits", Middle - 40).Scaled(1.25f);
        // PopAndFade takes the scale it finds as full size, so the 1.25 must be set first; the
        // digits then spring up from 0.3 × 1.25 = 0.375.
        digits.OnShow(0.8f, digits.PopAndFade(from: 0.3f, popShare: 0.25f));
        return label.Add(new NumericSprite
        {
            spriteObjects = [.. digits.DigitSlots(3, first: -28, step: 56, Theme.Gold.Top)],
            sprites = Props.Glyphs("+"),
        });
    }
}
