namespace Dawdle.Toys;

/// <summary>A sheet of bubble wrap on a parcel. Burst blisters stay behind, crumpled, until the reset button brings a new sheet.</summary>
sealed class BubbleWrapScene : ModuleScene<WaterBubbleManager>
{
    const string Round = "M50 6A44 44 0 1 1 49.9 6Z";
    const string Heart = "M50 22C62 0 96 6 96 38C96 62 70 80 50 94C30 80 4 62 4 38C4 6 38 0 50 22Z";
    const string Cell = "M44 4Q50 1 56 4L87 22Q93 25 93 32V68Q93 75 87 78L56 96Q50 99 44 96L13 78Q7 75 7 68V32Q7 25 13 22Z";

    static readonly (string Blister, Color Film, int Columns, int Rows)[] Sheets =
    [
        (Round, Color.Hex(0x98D2F7), 7, 11),
        (Heart, Color.Hex(0xF9A3C8), 5, 8),
        (Cell, Color.Hex(0x86DEC3), 6, 9),
    ];

    public override ModuleCard Card => new("BubbleWrap", "Bubble Wrap", Palette.Sun, "Pop the bubbles")
    {
        Variations = Sheets.Length,
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 1130), new(720, 720)),
    };

    protected override void Build(Stage stage, WaterBubbleManager manager)
    {
        stage.Front(Vector3.Zero, 6.3f, wallBehind: 1.1f).DispatchTaps();
        Ui.resetGameButton.SetActive(true);
        var parcel = stage.Root.Part("Parcel", Shapes.Box(7, 9.1f, 0.8f, 0.1f), Materials.Matte(Color.Hex(0xDDAE78)), new(0, -0.1f, 0.6f)).Turned(0, 0, 2);
        parcel.Part("Tape", Shapes.Box(1.3f, 9.13f, 0.83f, 0.1f), Materials.Plastic(Color.Hex(0xE8B772)));
        manager.Variations((root, index) =>
        {
            var (shape, film, columns, rows) = Sheets[index];
            var sheet = root.Child("Sheet", new(0, -0.1f, 0)).Turned(0, 0, -2.5f);
            sheet.Child("Film", new(0, 0, 0.05f)).Add(new SpriteView(Film(film)) { Size = new(7, 9), SortingOrder = -2 });
            var (full, flat, step) = (Blister(shape, film), Crumpled(shape, film), 6.1f / columns);
            foreach (var (row, y) in Spread.Row(rows, 8.05f / rows))
            {
                foreach (var (_, x) in Spread.Row(columns - row % 2, step)) Place(sheet.Child("Pocket", new(x, -y, 0)).Scaled(step * 1.1f), full, flat);
            }
        });
    }

    static void Place(SceneObject pocket, Sprite full, Sprite flat)
    {
        var remains = pocket.Child("Remains").With(new SpriteView(flat) { Size = Vector2.One, SortingOrder = -1, FlipX = Chance.Value < 0.5f }).Hidden();
        var bubble = pocket.Child("Bubble");
        var ring = Effects.Ripple(0.8f).Aimed(Vector3.Back);
        (ring.Life, ring.LaterBursts) = (0.3f, []);
        ring.WhenShown().Under(bubble, Vector3.Back * 0.1f).Owner.Hidden().Add(new Deflation(remains));
        bubble.With(new SpriteView(full) { Size = Vector2.One }, new BoxCollider(new(0.78f, 0.72f, 0.05f)), new WaterBubble());
        bubble.Sound(Sounds.BubbleWrapPop).Pitch = Chance.Range(0.85f, 1.2f);
    }

    static Sprite Film(Color film) => Pictures.Svg(350, 450, $"""
        <linearGradient id="s" x2="1" y2=".8"><stop stop-color="{film.Lighter(0.45f)}"/><stop offset=".25" stop-color="{film}"/>
        <stop offset=".4" stop-color="{film.Lighter(0.4f)}"/><stop offset=".6" stop-color="{film}"/><stop offset=".8" stop-color="{film.Lighter(0.3f)}"/>
        <stop offset="1" stop-color="{film}"/></linearGradient>
        <path d="M12 12Q90 6 170 12T338 11Q343 120 338 230T339 438Q260 444 175 438T11 439Q7 330 12 225T12 12Z" fill="url(#s)" fill-opacity=".92"
        stroke="#fff" stroke-opacity=".8" stroke-width="1.5" stroke-linejoin="round"/>
        """, 2);

    static Sprite Blister(string shape, Color film) => Pictures.Svg(120, 120, $"""
        <radialGradient id="d" cx=".62" cy=".68" r=".75"><stop stop-color="{film.Lighter(0.85f)}"/><stop offset=".55" stop-color="{film.Lighter(0.3f)}"/>
        <stop offset="1" stop-color="{film.Darker(0.2f)}"/></radialGradient><filter id="b"><feGaussianBlur stdDeviation="2.5"/></filter>
        <g transform="translate(10 9)"><path d="{shape}" transform="translate(3 5)" fill="{film.Darker(0.5f)}" opacity=".55" filter="url(#b)"/>
        <path d="{shape}" fill="url(#d)" stroke="#fff" stroke-opacity=".85" stroke-width="2"/>
        <g fill="none" stroke="#fff" stroke-linecap="round"><path d="M19 42Q21 27 33 22" stroke-width="8"/><path d="M21 54v.5" stroke-width="5"/>
        <path d="M79 57Q73 70 61 76" stroke-width="3.5" opacity=".85"/></g></g>
        """, 2);

    static Sprite Crumpled(string shape, Color film) => Pictures.Svg(120, 120, $"""
        <g transform="translate(10 9)" stroke-linejoin="round" stroke-linecap="round">
        <path d="{shape}" fill="{film.Darker(0.3f)}" fill-opacity=".38" stroke="#fff" stroke-opacity=".55" stroke-width="1.5"/>
        <path d="M18 34 44 46 34 24ZM58 50 84 36 78 58ZM48 58 52 84 34 68Z" fill="#fff" opacity=".4"/>
        <path d="M16 50 44 46 34 68ZM58 50 66 24 50 36ZM58 50 70 72 48 58Z" fill="{film.Darker(0.5f)}" opacity=".3"/>
        <path d="M18 34 44 46 48 58 52 84M44 46 58 50 84 36M58 50 70 72M58 50 66 24M48 58 28 66" fill="none" stroke="#fff" stroke-width="1.8" opacity=".85"/></g>
        """, 2);

    /// <summary>Sits on a burst, which goes with its bubble, and leaves the crumpled film in its place.</summary>
    sealed class Deflation(SceneObject remains) : Component
    {
        protected override void OnEnabled() => remains.SetActive(true).TweenPunchScale(0.18f, 0.2f);
    }
}
