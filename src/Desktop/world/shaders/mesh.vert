// Faces are flat, so all light but the shadow is worked out here. DEPTH_ONLY is the pass for the shadow map.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 normalAndSurface;
#ifdef INSTANCED
layout(location = 3) in mat3x4 placement;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 paint;
layout(location = 8) in vec4 wash;
#endif

uniform mat4 viewProjection;

#ifndef DEPTH_ONLY
uniform mat4 shadowMatrix;
uniform float shadowTexel;
uniform vec3 towardsSun, towardsFill, sunLight, ambientLight;

flat out vec4 shaded;
flat out vec4 sunlitAndWater;
out vec3 shadowPoint;
out vec2 ground;

const float PAINTED = 1.0, GLOW = 2.0, WATER = 3.0;
#endif

void main()
{
#ifdef INSTANCED
    vec3 world = vec4(position, 1.0) * placement;
#else
    vec3 world = position;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;

#ifndef DEPTH_ONLY
    float surface = normalAndSurface.w;
    vec3 normal = normalAndSurface.xyz / 127.0;
    vec4 own = color;
#ifdef INSTANCED
    vec3 stretch = vec3(placement[0] * placement[0] + placement[1] * placement[1] + placement[2] * placement[2]);
    normal = normalize(vec4(normal / max(stretch, 1e-8), 0.0) * placement);
    own.rgb = mix(surface == PAINTED ? own.rgb * paint.rgb : own.rgb, wash.rgb, wash.a);
    own *= tint;
#endif
    own.rgb *= own.a;

    float facing = dot(normal, towardsSun);
    vec3 ambient = ambientLight * (0.905 + 0.055 * normal.y + 0.09 * dot(normal, towardsFill));
    vec3 sun = sunLight * max(min(facing * 1.4, 0.3 + facing * 0.88), 0.0);
    shaded = vec4(surface == GLOW ? own.rgb : own.rgb * ambient, own.a);
    sunlitAndWater = vec4(surface == GLOW ? vec3(0.0) : own.rgb * sun, surface == WATER ? own.a : 0.0);

    // Looking the shadow up a little way off the face keeps it from shading itself, most of all in glancing light.
    float lift = shadowTexel * (0.5 + 1.3 * sqrt(max(1.0 - facing * facing, 0.0)));
    shadowPoint = (shadowMatrix * vec4(world + normal * lift, 1.0)).xyz;
    shadowPoint.xy = shadowPoint.xy * 0.5 + 0.5;
    ground = world.xz + world.y;
#endif
}
