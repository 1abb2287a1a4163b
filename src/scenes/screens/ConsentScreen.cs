namespace Quirkvat.Scenes;

/// <summary>The first scene. It does without the laboratory, whose many pictures would hold up the first frame.</summary>
internal static class ConsentScreen
{
    public static IEnumerable<SceneObject> Build()
    {
        var actions = new UiActions();
        var accept = IconTextButton("Accept", Tone.Green, Icons.CHECK, Phrase.IAccept, 540, 132)
            .OnClick(KeepGamepad)
            .OnClick(actions.AcceptTermsAndPolicy);
        var form = Picture("ui/panel", 1320, 700)
            .At(0, -70)
            .With(
                Banner(Phrase.ReadyToPlay, 860).At(Anchor.Top, 0, 0),
                Paragraph(Phrase.AcceptOurTerms, 40, 1160, 250).At(0, 125),
                Row(28, LegalButtons.Terms(actions, 566), LegalButtons.Privacy(actions, 566)).At(0, -70),
                LanguageBox(actions, 480).At(0, -200).Having(out Dropdown language),
                accept.At(Anchor.Bottom, 0, 0)
            );
        var cover = Group("Cover", new Image { Color = Ink.Night }, new Cover()).Blocking();

        return
        [
            new Canvas(
                SceneNames.Consent,
                actions,
                new ConditionsController { cover = cover, countryDropdown = language },
                Group("Night", new Image { Color = Ink.Night }),
                Picture("effects/dot", 2200).Colored(Color.Hex(0x1B4A66)),
                Mascot.Floating(220).At(0, 410).Moving(mascot => Motion.Sway(mascot, 5, 3.2f)),
                form,
                cover
            ).Walkable(accept),
        ];
    }

    /// <summary>In touch mode the screens ahead do not answer to a gamepad, and its player may have nothing else.</summary>
    private static void KeepGamepad()
    {
        if (GamepadControl.WasPressed(ControllerButton.A) && !Input.Devices.KeyboardUsedLast)
            UserManagement.Instance.SaveControl1(TouchControlType.GamePad);
    }
}
