in vec2 texel;
out vec4 result;

uniform sampler2D world;

#define AT(x, y) textureOffset(world, texel, ivec2(x, y)).rgb

#ifdef EDGE_FILTER
// Blurs along an edge, never across it. The margin keeps the gentle slopes of shading from counting as edges.
vec3 smoothed(vec3 here, vec3 left, vec3 right, vec3 below, vec3 above)
{
    const float margin = 0.08;
    const vec3 brightness = vec3(0.299, 0.587, 0.114);
    vec2 along = vec2(dot(abs(above - below), brightness), dot(abs(right - left), brightness));
    along *= 0.3 / (along.x + along.y + margin);
    return here + along.x * (left + right - 2.0 * here) + along.y * (below + above - 2.0 * here);
}
#endif

void main()
{
#ifdef EDGE_FILTER
    result = vec4(smoothed(AT(0, 0), AT(-1, 0), AT(1, 0), AT(0, -1), AT(0, 1)), 1.0);
#else
    result = vec4(AT(0, 0), 1.0);
#endif
}
