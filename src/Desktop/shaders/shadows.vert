uniform mat4 toClip;

// The corners of the ground to cover, as (x, z, x, z), and the distance after which the texture repeats.
uniform vec4 area;
uniform float span;

out vec2 texel;

void main()
{
    vec2 ground = mix(area.xy, area.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1));
    texel = ground / span;
    gl_Position = toClip * vec4(ground.x, 0.0, ground.y, 1.0);
}
