using HullDown.Content.Sounds;
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>Words that say what a button does, and which key works it.</summary>
public static class ButtonActions
{
    extension(SceneObject button)
    {
        public SceneObject Does<T>(T target, Action<T> operation) where T : class =>
            button.Set<UIButton>(own => own.onClick.Wire(target, operation));

        /// <summary>Opens a menu in place of the current one.</summary>
        public SceneObject Opens(string menu) => button.With(new MenuButton { MenuId = menu });

        /// <summary>Opens a menu over the current one, which stays in view.</summary>
        public SceneObject OpensOver(string menu) => button.With(new MenuButton { MenuId = menu, CloseParentMenu = false });

        public SceneObject Closes(string menu, Key hotkey = Key.None) => button
            .With(new MenuButton { MenuId = menu, Type = MenuButton.ButtonType.CloseMenu })
            .Sounding(InterfaceSounds.Back)
            .Hotkey(hotkey);

        public SceneObject Sounding(AudioClip? click) => button.Set<Sound>(sound => sound.OnClick = click);

        /// <summary>Lets a key work the button, and shows the key on it.</summary>
        public SceneObject Hotkey(Key key)
        {
            if (key == Key.None)
                return button;

            // A wide button has room for the key beside its words; a square one wears it on its lower edge.
            bool isWide = button.Rect.Size.X > button.Rect.Size.Y * 3;
            if (isWide)
                button.Transform.Find("Label")?.Object.Filling(new Insets(52, 4));
            SceneObject cap = isWide ? KeyCap(key).At(Anchor.Right, 12) : KeyCap(key).At(Anchor.Bottom, 0, -11);
            return button.With(new KeyBinding { Keys = [key] }, cap);
        }
    }
}
