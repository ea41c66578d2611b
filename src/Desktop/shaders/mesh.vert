layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 boneAndGloss;

// Three rows for each copy of a mesh, or for each bone of a jointed one.
uniform vec4 placements[3 * 64];
uniform float jointed;
uniform mat4 toClip;
uniform vec3 sun;

// The two-tone material, which is off while dark is clear.
uniform vec4 dark;
uniform vec4 light;

#ifdef LIT
out vec3 color;
#else
flat out vec3 color;
#endif

const vec3 toEye = vec3(0.0, 0.766, -0.643);
const vec3 sunlight = vec3(0.21, 0.20, 0.11);
const vec3 skylight = vec3(0.80, 0.79, 0.88);
const vec3 bounce = vec3(0.76, 0.68, 0.74);
const float frontFill = 0.11;

vec3 lit(vec3 base, vec3 facing, float height, float gloss)
{
    float diffuse = clamp((dot(facing, sun) + 0.25) / 1.07, 0.0, 1.0);
    vec3 falling = mix(bounce, skylight, facing.y * 0.5 + 0.5) + sunlight * diffuse + frontFill * max(-facing.z, 0.0);
    falling *= mix(0.88, 1.0, smoothstep(0.0, 0.55, height));

    // Shade deepens a colour instead of greying it.
    vec3 shaded = mix(base * base, base, 0.62 + 0.38 * diffuse) * falling;

    float highlight = max(dot(facing, normalize(sun + toEye)), 0.0);
    for (int squaring = 0; squaring < 5; squaring++)
        highlight *= highlight;
    float rim = 1.0 - max(dot(facing, toEye), 0.0);
    shaded += max(gloss, 0.0) * highlight * 0.34 + rim * rim * rim * 0.10 * (0.4 + 0.6 * base);
    return mix(shaded, base, max(-gloss, 0.0));
}

void main()
{
    // Looking a placement up vertex by vertex is slow without a graphics card, so only those that must do it.
#ifdef MANY_PLACEMENTS
    int row = 3 * (gl_InstanceID + int(boneAndGloss.x * jointed));
#else
    const int row = 0;
#endif
    mat3x4 placement = mat3x4(placements[row], placements[row + 1], placements[row + 2]);
    vec3 world = vec4(position, 1.0) * placement;
    gl_Position = toClip * vec4(world, 1.0);

    float brightness = dot(paint.rgb, vec3(0.299, 0.587, 0.114));
    color = mix(paint.rgb, mix(dark.rgb, light.rgb, brightness), dark.a);
#ifdef LIT
    vec3 facing = vec4(normal, 0.0) * placement;
    color = lit(color, facing * inversesqrt(max(dot(facing, facing), 1e-12)), world.y, boneAndGloss.y);
#endif
}
