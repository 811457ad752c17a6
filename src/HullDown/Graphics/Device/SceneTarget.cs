/*
 * Begin chooses between the window and a multisampled framebuffer, and End resolves the latter
 * into the window, so the scene is drawn between the two calls. Both go by shape, the size and
 * sample count last asked for. The renderbuffers get new storage only when that changes. With one
 * sample or none, Begin binds the window itself and End has nothing to do.
 */
namespace HullDown.Desktop.Graphics;

/// <summary>
/// Where the scene is drawn: straight into the window, or into a multisampled buffer that is then resolved into it.
/// </summary>
internal sealed class SceneTarget(GL gl)
{
    private readonly int mostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint colour = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private (int Width, int Height, int Samples) shape;

    private bool IsMultisampled => shape.Samples > 1;

    public void Begin(in GameReadings game, Colour background)
    {
        var (width, height) = (game.Width, game.Height);
        // A setting of 8 on a card that allows 4 gives 4, as asking for more than the maximum is
        // an error.
        var wanted = (width, height, Math.Min(game.Samples, mostSamples));
        if (wanted != shape)
        {
            // Attach sizes the buffers from shape, so this must come first.
            shape = wanted;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            Attach(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, IsMultisampled ? framebuffer : 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // A clear skips the depth buffer while depth writes are off, as an earlier pass may have
        // left them.
        gl.DepthMask(true);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void End()
    {
        if (!IsMultisampled)
            return;

        var (width, height, _) = shape;
        // Only the drawing side moves to the window; Begin's framebuffer stays bound for reading
        // and is the source.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        // Without multisampling the buffers shrink to nothing and give their memory back.
        var (width, height, samples) = IsMultisampled ? shape : (1, 1, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
