layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerTexel;
layout(location = 2) in vec4 cornerTint;

uniform mat4 toClip;

out vec2 texel;
flat out vec4 tint;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    texel = cornerTexel;
    tint = cornerTint;
}
