layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;

centroid out vec2 uv;
flat out vec4 tint;

void main()
{
    uv = texturePoint;
    tint = vec4(color.rgb * color.a, color.a);
    gl_Position = viewProjection * vec4(position, 1.0);
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
}
