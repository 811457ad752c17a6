using HullDown.Desktop.Windowing;

namespace HullDown.Playtest.Stops;

/// <summary>What a stop works with: games to start and a camera. Nothing is drawn but the pictures that are taken.</summary>
internal sealed class Tour(GameWindow window, string folder)
{
    private Camera? ownCamera;

    public int Pictures { get; private set; }

    /// <summary>Options for a game that is shown in the tour's window.</summary>
    public TestGameOptions Options => new() { HasWindow = true, ScreenSize = window.Size };

    /// <summary>A fresh game with its content installed and no scene loaded.</summary>
    public TestGame NewGame() => new(Options);

    /// <summary>Overrules the game's cameras until the scene ends or the returned camera is switched off.</summary>
    public Camera LookFrom(Vector3 eye, Vector3 target, float fieldOfView = 50)
    {
        if (!ownCamera.Exists)
            Stage.Add(new SceneObject("Tour Camera", ownCamera = new Camera { Priority = int.MaxValue }));

        ownCamera.Enabled = true;
        ownCamera.FieldOfView = fieldOfView;
        ownCamera.Transform.Position = eye;
        ownCamera.Transform.LookAt(target);
        return ownCamera;
    }

    public void Photograph(string name)
    {
        var renderer = window.Renderer;
        renderer.Draw();
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), renderer.Photograph());
        window.Present();
        Console.WriteLine($"{name}.png: {renderer.DrawCalls} draws, {renderer.Triangles} triangles");
        Pictures++;
    }
}
