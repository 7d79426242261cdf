using SkiaSharp;

namespace Lanterndeep.Engine.Drawing.Effects;

/// <summary>A shader that fills a whole canvas from other pictures.</summary>
internal sealed class ShaderPass(string source) : IDisposable
{
    private readonly SKRuntimeShaderBuilder builder = SKRuntimeEffect.BuildShader(source);
    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };

    public SKRuntimeEffectUniforms Uniforms => builder.Uniforms;

    /// <summary>Runs the shader over its inputs, given in the order in which it declares them.</summary>
    public void Run(SKCanvas target, params ReadOnlySpan<SKShader> inputs)
    {
        for (int i = 0; i < inputs.Length; i++)
        {
            builder.Children[builder.Effect.Children[i]] = inputs[i];
        }

        using SKShader shader = builder.Build();
        paint.Shader = shader;
        target.DrawPaint(paint);

        // A surface whose picture is still held would be copied when the next frame draws on it.
        paint.Shader = null;
        builder.Children.Reset();
    }

    public void Dispose()
    {
        paint.Dispose();
        builder.Dispose();
    }
}
