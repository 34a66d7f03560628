/*
 * Takes three pictures of the interface toolkit on its own: one sentence per language, paragraphs
 * of rich text, and a dialog with a scrolled list. Each shot opens its own headless host, builds a
 * scene on a fresh page, lets the host step so that the scene is laid out and drawn, and only then
 * calls the photographer. The pages, plates and titles come from shared helpers, so a change to
 * one helper shows in several pictures. The plate and ring sprites have white faces that take
 * their colour from the Image using them.
 */
namespace Kestrin.Tools;

/// <summary>What the interface toolkit can do, apart from the game's screens.</summary>
internal static class InterfaceShots
{
    private static readonly Color s_Ink = Color.Hex("#1E1B3A");
    private static readonly Color s_Panel = Color.Hex("#34407A");
    private static readonly Color s_Paper = Color.Hex("#FFF6E5");
    private static readonly Color s_Gold = Color.Hex("#FFC93C");

    // The clear margin lets filtering smooth the edge of a plate that is turned.
    private static readonly Sprite s_Plate = Sprite.FromSvg("Plate", """
        <svg viewBox="-3 -3 102 102">
          <rect width="96" height="96" rx="32" fill="#1E1B3A"/>
          <rect x="6" y="6" width="84" height="84" rx="26" fill="#BBB"/>
          <rect x="6" y="6" width="84" height="74" rx="26" fill="#FFF"/>
        </svg>
        """, new SpriteBorder(47));

    /// <summary>
    /// The stroke of 20 lies half on each side of the radius of 36, so the ring covers radii 26 to
    /// 46 and stays 2 units inside the 96-unit box. A wider stroke would soon be cut off at the
    /// edges.
    /// </summary>
    private static readonly Sprite s_Ring = Sprite.FromSvg("Ring", """
        <svg viewBox="0 0 96 96"><circle cx="48" cy="48" r="36" fill="none" stroke="#FFF" stroke-width="20"/></svg>
        """);

    /// <summary>
    /// The Chinese and Korean sentences name fonts of their own. The Arabic one is shaped once,
    /// when the class is initialised. The Thai one carries zero-width spaces between words, because
    /// Thai is written without spaces and a line needs to know where it may break.
    /// </summary>
    private static readonly (string Text, Font Font)[] s_Sentences =
    [
        ("Choose a skill and stop the wind-up toys!", Fonts.Default),
        ("スキルを選んで、暴れるおもちゃを止めよう！", Fonts.Default),
        ("选择一项技能，阻止失控的发条玩具！", Fonts.SimplifiedChinese),
        ("選擇一項技能，阻止失控的發條玩具！", Fonts.TraditionalChinese),
        ("스킬을 골라 태엽 장난감을 막아 보세요!", Fonts.Korean),
        ("¡Elige una habilidad y detén a los muñecos!", Fonts.Default),
        ("Escolha uma técnica e pare a invasão!", Fonts.Default),
        ("Choisis une compétence et arrête les jouets !", Fonts.Default),
        ("Wähle eine Fähigkeit für das große Gefecht!", Fonts.Default),
        ("Scegli un’abilità e ferma i giocattoli!", Fonts.Default),
        ("Bir yetenek seç ve çılgın oyuncağı durdur!", Fonts.Default),
        ("Pilih keahlian dan hentikan para mainan!", Fonts.Default),
        ("Hãy chọn kỹ năng để chặn lũ đồ chơi!", Fonts.Default),
        (ArabicShaper.Shape("اختر مهارةً وأوقف الألعاب الهائجة!"), Fonts.Default),
        ("कौशल चुनिए और बिगड़े खिलौनों को रोकिए!", Fonts.Default),
        ("เลือก\u200Bทักษะ\u200Bแล้ว\u200Bหยุด\u200Bของเล่น\u200Bที่\u200Bบ้าคลั่ง!", Fonts.Default),
        ("Выбери навык и останови игрушки!", Fonts.Default),
        ("Wybierz umiejętność i powstrzymaj żołnierzy!", Fonts.Default),
        ("Pumili ng kasanayan at pigilan ang laruan!", Fonts.Default),
        ("Pilih kemahiran dan hentikan mainan itu!", Fonts.Default),
    ];

    [Shot]
    public static void Languages(Photographer photographer)
    {
        using var host = new HeadlessHost();
        var page = OpenPage();
        page.Add(new VerticalLayout { Padding = new Padding(36), ControlChildWidth = true, ControlChildHeight = true });
        foreach (var (text, font) in s_Sentences)
        {
            var row = page.AddChild("Row", new UiTransform());
            row.Add(Title(text, 44)).Font = font;
            // Equal flexible heights make the layout share the free height evenly, so a sentence
            // added to the table needs no new numbers here.
            row.Add(new LayoutElement { FlexibleHeight = 1 });
        }

        host.Step();
        photographer.Snap();
    }

    [Shot]
    public static void Paragraphs(Photographer photographer)
    {
        // The Arabic text is shaped first and gets its number afterwards, so "25%" doesn't pass
        // through the shaper and the {0} must survive it. Its tags are written with their brackets
        // turned round, unlike those of the other texts. In the Thai text each bar marks a word
        // boundary and becomes a zero-width space, so a bar can't be used as a visible character
        // there.
        string[] texts =
        [
            "Deals <color=#E03030><size=130%>+25%</size></color> damage to <b>bosses</b>, and <i>now and then</i> stuns them.",
            "「ぜんまい」を巻くと、ボスへのダメージが<color=#E03030>25%</color>アップします。ちょっとだけ、速くなります。",
            string.Format(ArabicShaper.Shape("تُلحق Kestrin ضررًا إضافيًا بنسبة >color=red<{0}>/color< بالزعماء (لمدة 3.5 ثوانٍ)."), "25%"),
            "बॉस को <color=#E03030>25%</color> अतिरिक्त क्षति पहुँचाती है और शत्रुओं को स्तब्ध करती है।",
            "สร้าง|ความเสียหาย|ต่อ|บอส|เพิ่มขึ้น 25% และ|ทำให้|ศัตรู|ที่|อยู่|ใกล้|มึนงง|ชั่วครู่".Replace('|', '\u200B'),
        ];
        using var host = new HeadlessHost();
        var page = OpenPage();
        // Each text fills two neighbouring cells, a paragraph and then a large title. Two columns
        // take 2 × 490 + 24 = 1004 units. The grid sizes the plates, which is why they get an
        // empty UiTransform.
        page.Add(new GridLayout { CellSize = new Vector2(490, 340), Spacing = new Vector2(24) });
        foreach (var text in texts)
        {
            var card = Plate(page, new UiTransform(), s_Paper).AddChild("Text", UiTransform.Filling(new Padding(36)));
            card.Add(new Label { Text = text, FontSize = 36, Color = s_Ink, Alignment = Alignment.TopLeft });
            Plate(page, new UiTransform(), s_Gold).AddChild("Text", UiTransform.Filling(new Padding(36))).Add(Title(text, 90));
        }

        host.Step();
        photographer.Snap();
    }

    [Shot]
    public static void Dialog(Photographer photographer)
    {
        using var host = new HeadlessHost();
        var camera = ToyYard.Open(halfHeight: 2.5f);
        // The texture has the size of the picture frame in the dialog, 828 by 460, so it is shown
        // unscaled. It is set before Fill, which picks its places through this camera.
        camera.TargetTexture = new RenderTexture(828, 460);
        ToyYard.Fill(camera, toys: 7, gems: 8, bullets: 0, bursts: 0);

        var dialog = Plate(OpenPage(), UiTransform.At(Alignment.Center, new Vector2(924, 1560)), Color.Hex("#5A6BC0"));
        var title = Plate(dialog, UiTransform.At(Alignment.Top, new Vector2(660, 144), new Vector2(0, 60)), Color.Hex("#FF5252"));
        // The text is a child of the title plate, so it turns along with it.
        title.Transform.LocalEulerAngles = new Vector3(0, 0, 3);
        title.AddChild("Text", UiTransform.Filling(new Padding(24))).Add(Title("Toy Workshop", 76));
        dialog.AddChild("Picture", UiTransform.At(Alignment.Top, new Vector2(828, 460), new Vector2(0, -120)))
            .Add(new RawImage { Texture = camera.TargetTexture });
        AddGadgetList(dialog);
        Plate(dialog, UiTransform.At(Alignment.Bottom, new Vector2(420, 132), new Vector2(0, 48)), s_Gold)
            .AddChild("Text", UiTransform.Filling(new Padding(24))).Add(Title("Wind up!", 60));

        // The first step lays the dialog out, so that the list has its place before the pointer is
        // put on it. The wheel then acts on what lies under the pointer, and the second of running
        // lets the scrolling play out before the picture.
        host.Step();
        host.Input.MovePointer(new Vector2(540, 700));
        host.Input.TurnWheel(new Vector2(0, -1.25f));
        host.RunFor(1);
        photographer.Snap();
    }

    /// <summary>
    /// Builds nine rows in a clipped frame. They need 9 × 156 + 8 × 12 + 2 × 12 = 1524 units of
    /// height, while the frame has 1560 - 216 - 604 = 740, so there is something to scroll.
    /// </summary>
    private static void AddGadgetList(SceneObject dialog)
    {
        // The padding runs left, bottom, right, top. The 604 clears the picture, which ends 120 +
        // 460 = 580 below the dialog's top, and the 216 clears the button, which ends 48 + 132 =
        // 180 above its bottom. Move either of them and this has to follow.
        var frame = dialog.AddChild("List", UiTransform.Filling(new Padding(48, 216, 48, 604)));
        frame.Add(new Image { Color = s_Ink.WithAlpha(0.4f) });
        frame.Add(new ClipRect());
        var rows = frame.AddChild("Rows", UiTransform.At(Alignment.Top, new Vector2(828, 0)));
        rows.Add(new VerticalLayout { Spacing = 12, Padding = new Padding(12), ControlChildWidth = true });
        // The rows start with a height of 0, and the fitter grows them to their content, which
        // gives the scroll view its range.
        rows.Add(new SizeFitter { FitHeight = true });
        frame.Add(new ScrollView { Content = (UiTransform)rows.Transform });

        for (var level = 1; level <= 9; level++)
        {
            var row = Plate(rows, new UiTransform { SizeDelta = new Vector2(0, 156) }, s_Paper);
            // The group fades the whole row with its children, so level 5 shows half-transparent
            // plates, icons and text together.
            row.Add(new CanvasGroup { Alpha = level == 5 ? 0.5f : 1 });
            row.AddChild("Icon", UiTransform.At(Alignment.Left, new Vector2(110, 90), new Vector2(24, 6)))
                .Add(new Image { Sprite = ToyYard.Gem, PreserveAspect = true });
            row.AddChild("Name", UiTransform.Filling(new Padding(150, 80, 150, 20)))
                .Add(new Label { Text = $"Spring gadget, level {level}", FontSize = 36, Color = s_Ink, Alignment = Alignment.Left });
            // The bar is 156 - 34 - 80 = 42 units high and sits just below the name. The divisor
            // is a float because whole-number division would give 0 up to level 5. Level 3 fills
            // half, level 6 fills it, and higher levels ask for more than 1.
            row.AddChild("Bar", UiTransform.Filling(new Padding(150, 34, 150, 80)))
                .Add(new Image { Sprite = s_Plate, Color = Color.Hex("#3EC8FF"), FillAmount = level / 6f });
            row.AddChild("Timer", UiTransform.At(Alignment.Right, new Vector2(90), new Vector2(-30, 6)))
                .Add(new Image { Sprite = s_Ring, Color = s_Panel, FillMethod = FillMethod.Clockwise, FillAmount = level / 7f });
        }
    }

    private static SceneObject OpenPage()
    {
        var page = new SceneObject("Page", transform: new UiTransform());
        page.Add(new Canvas());
        page.Add(new Image { Color = s_Panel });
        return page;
    }

    /// <summary>
    /// Returns the plate's scene object rather than its Image, so that callers can hang text or
    /// further plates on it.
    /// </summary>
    private static SceneObject Plate(SceneObject parent, UiTransform place, Color color) =>
        parent.AddChild("Plate", place).Add(new Image { Sprite = s_Plate, Color = color }).SceneObject;

    /// <summary>
    /// Sets neither font nor colour, so the label keeps its defaults unless the caller changes
    /// them, as Languages does with the font.
    /// </summary>
    private static Label Title(string text, float size) =>
        new() { Text = text, FontSize = size, OutlineWidth = 0.12f, ShadowOffset = new Vector2(0, -0.08f) };
}
