// Averages the samples of the pixel at the same place in the canvas.
uniform sampler2DMS canvas;

out vec4 pixel;

void main()
{
    ivec2 texel = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        sum += texelFetch(canvas, texel, i);
    pixel = sum / float(SAMPLES);
}
