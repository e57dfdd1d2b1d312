using Raylib_cs;
using Color = Raylib_cs.Color;
using Font = Raylib_cs.Font;

namespace Zolt.Desktop;

/// <summary>
/// Shows why the game cannot start in a small window of its own, for a player who started it from a desktop and has
/// no console to read. It waits for OK, Enter, Escape or the window's close button.
/// </summary>
public static class LaunchNotice
{
    public const string Title = "IRVO Zolt cannot start";

    private const int Width = 600;
    private const int Margin = 36;
    private const int TextSize = 26;
    private const int LineGap = 6;
    private const int Outline = 3;
    private static readonly Rectangle s_Button = new(Width / 2 - 90, 0, 180, 64);

    // The card, the ink and the green of the game's own dialogs.
    private static readonly Color s_CardTop = new(0xFF, 0xFF, 0xFF, 0xFF);
    private static readonly Color s_CardBottom = new(0xE6, 0xEE, 0xFF, 0xFF);
    private static readonly Color s_Ink = new(0x1B, 0x1F, 0x4B, 0xFF);
    private static readonly Color s_GreenTop = new(0x9B, 0xEA, 0x4A, 0xFF);
    private static readonly Color s_GreenBottom = new(0x3D, 0xB5, 0x2E, 0xFF);
    private static readonly Color s_GreenLip = new(0x1F, 0x7A, 0x22, 0xFF);

    /// <summary>
    /// Returns at once where no window can be opened, or where the game's own window is open already and so refused by
    /// its driver: the console has the message.
    /// </summary>
    public static void Show(string message)
    {
        if (!HasDisplay() || Raylib.IsWindowReady())
        {
            return;
        }

        // A display that cannot be reached is told of by Raylib alone, which would print over the one sentence.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, 200, Title);
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        var font = Raylib.LoadFontEx(Path.Combine(Device.AssetsFolder, "fonts", "OpenSans-ExtraBold.ttf"), TextSize, null, 0);
        var lines = Wrap(font, message, Width - 2 * Margin);
        var textHeight = lines.Count * (TextSize + LineGap);
        var button = s_Button with { Y = Margin + textHeight + Margin / 2 };
        Raylib.SetWindowSize(Width, (int)(button.Y + button.Height + Margin));
        Raylib.SetExitKey(KeyboardKey.Null);
        while (!Raylib.WindowShouldClose() && !Dismissed(button))
        {
            Draw(font, lines, button);
        }

        Raylib.UnloadFont(font);
        Raylib.CloseWindow();
    }

    private static bool HasDisplay() => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static bool Dismissed(Rectangle button)
    {
        var over = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
        Raylib.SetMouseCursor(over ? MouseCursor.PointingHand : MouseCursor.Default);
        return (over && Raylib.IsMouseButtonReleased(MouseButton.Left))
            || Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter) || Raylib.IsKeyPressed(KeyboardKey.Escape);
    }

    private static void Draw(Font font, List<string> lines, Rectangle button)
    {
        Raylib.BeginDrawing();
        Raylib.DrawRectangleGradientV(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), s_CardTop, s_CardBottom);
        for (var index = 0; index < lines.Count; index++)
        {
            Raylib.DrawTextEx(font, lines[index], new Vector2(Margin, Margin + index * (TextSize + LineGap)), TextSize, 0, s_Ink);
        }

        var pressed = Raylib.IsMouseButtonDown(MouseButton.Left) && Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
        var face = pressed ? button with { Y = button.Y + 4, Height = button.Height - 4 } : button with { Height = button.Height - 6 };
        Raylib.DrawRectangleRounded(button with { X = button.X - Outline, Y = button.Y - Outline, Width = button.Width + 2 * Outline, Height = button.Height + 2 * Outline }, 0.5f, 12, s_Ink);
        Raylib.DrawRectangleRounded(button, 0.5f, 12, s_GreenLip);
        Raylib.DrawRectangleRounded(face, 0.5f, 12, s_GreenBottom);
        Raylib.DrawRectangleRounded(face with { Height = face.Height / 2 }, 0.5f, 12, s_GreenTop);
        DrawLabel(font, "OK", face);
        Raylib.EndDrawing();
    }

    /// <summary>White with an ink outline, as on every button of the game.</summary>
    private static void DrawLabel(Font font, string text, Rectangle face)
    {
        var size = Raylib.MeasureTextEx(font, text, TextSize, 0);
        var at = new Vector2(face.X + (face.Width - size.X) / 2, face.Y + (face.Height - size.Y) / 2);
        for (var dx = -2; dx <= 2; dx += 2)
        {
            for (var dy = -2; dy <= 2; dy += 2)
            {
                Raylib.DrawTextEx(font, text, at + new Vector2(dx, dy), TextSize, 0, s_Ink);
            }
        }

        Raylib.DrawTextEx(font, text, at, TextSize, 0, Color.White);
    }

    private static List<string> Wrap(Font font, string message, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word => Break(font, word, width)))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && Raylib.MeasureTextEx(font, longer, TextSize, 0).X > width)
            {
                lines.Add(line);
                longer = word;
            }

            line = longer;
        }

        lines.Add(line);
        return lines;
    }

    /// <summary>A word wider than a line, such as a long path, in pieces that fit.</summary>
    private static IEnumerable<string> Break(Font font, string word, float width)
    {
        while (word.Length > 1 && Raylib.MeasureTextEx(font, word, TextSize, 0).X > width)
        {
            var fits = Enumerable.Range(1, word.Length - 1).Last(length => length == 1 || Raylib.MeasureTextEx(font, word[..length], TextSize, 0).X <= width);
            yield return word[..fits];
            word = word[fits..];
        }

        yield return word;
    }
}
