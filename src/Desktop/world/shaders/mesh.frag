flat in vec4 shaded;
flat in vec4 sunlitAndWater;
in vec3 shadowPoint;
in vec2 ground;

uniform sampler2DShadow shadowMap;
uniform float waterPhase;

out vec4 pixel;

vec2 ripple(vec2 x)
{
    vec2 saw = abs(fract(x) * 2.0 - 1.0);
    return saw * saw * (3.0 - 2.0 * saw);
}

void main()
{
#ifdef SHADOWS
    float sun = texture(shadowMap, shadowPoint);
#else
    float sun = 1.0;
#endif
    vec2 swell = ripple(ground.yx * vec2(0.13, 0.17) + waterPhase * vec2(1.0, -1.0));
    vec2 waves = ripple(ground * vec2(0.31, 0.23) + swell * 0.45 + waterPhase * vec2(2.0, 1.0));
    float crest = waves.x * waves.y;
    float shimmer = crest * 0.05 + clamp((crest - 0.86) * 14.0, 0.0, 1.0) * swell.x * 0.22;
    pixel = vec4(shaded.rgb + sunlitAndWater.rgb * sun + sunlitAndWater.a * shimmer, shaded.a);
}
