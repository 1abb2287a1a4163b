namespace Quirkvat.Scenes;

/// <summary>What the world select and the level select share: a strip of tiles over a walkway, and the bars around it.</summary>
internal static class StripScreen
{
    /// <summary>The height of the walkway's surface, from the middle of the screen.</summary>
    public const float Floor = -282;

    public static Widget Tiles(float spacing, ControllerCardClickType kind, out SnapList list)
    {
        var content = Row(spacing).Named("Tiles").At(0, 50);
        list = new SnapList(content);
        return Group("Strip", list, new ControllerActionsCardButton { controllerCardClickType = kind }, content);
    }

    public static Canvas Frame(string name, Widget title, string back, Widget tiles, Widget? extraButton = null) =>
        new(
            name,
            LabBackdrop.BehindMenus(LabTheme.Workshop, seed: name.Length),
            new Widget("Walkway", new Image("platforms/steel") { DrawMode = DrawMode.Tiled, BorderScale = 0.8f })
                .Spanning(80, -60)
                .At(0, Floor - 40),
            tiles,
            title.At(Anchor.Top, 0, -84),
            StatusBars.Balances(),
            StatusBars.Stars().Pinned(Anchor.TopRight, -32, -28),
            IconButton("Back", Tone.Blue, Icons.ARROW_BACK, 150)
                .Navigates(NavigateType.Back, back)
                .OnPad(ControllerButton.B)
                .Pinned(Anchor.BottomLeft, 40, 40),
            Row(
                    32,
                    extraButton,
                    IconButton("Settings", Tone.Blue, Icons.SETTINGS, 150)
                        .Opens(SceneNames.Settings, NavigateType.Settings)
                        .OnPad(ControllerButton.Y)
                )
                .Pinned(Anchor.BottomRight, -40, 40)
        );
}
