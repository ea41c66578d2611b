in vec2 texel;
out vec4 result;

uniform sampler2D world;
uniform vec3 pixel;

vec3 at(vec2 offset)
{
    return texture(world, texel + offset * pixel.xy).rgb;
}

#ifdef EDGE_FILTER
float brightness(vec2 offset)
{
    return dot(at(offset), vec3(0.299, 0.587, 0.114));
}

// Blurs along an edge, never across it.
vec3 smoothed()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, rising + falling);
    along *= 0.6 / max(length(along), 0.05);
    return (at(along) + at(-along)) * 0.5;
}
#endif

void main()
{
#ifdef EDGE_FILTER
    result = vec4(smoothed(), 1.0);
#else
    result = vec4(at(vec2(0.0)), 1.0);
#endif
}
