// Colours are premultiplied by their alpha throughout.
in vec2 texel;
flat in vec4 tint;
out vec4 pixel;

uniform sampler2D page;

#ifdef HSV
// Turns of hue to add, saturation to add, and a factor for the value.
uniform vec3 shift;
uniform vec4 wash;

vec3 shifted(vec3 rgb)
{
    float value = max(rgb.r, max(rgb.g, rgb.b));
    float chroma = value - min(rgb.r, min(rgb.g, rgb.b));
    vec3 lead = (rgb.gbr - rgb.brg) / max(chroma, 1e-5) + vec3(0.0, 2.0, 4.0);
    float sixths = (value == rgb.r ? lead.r : value == rgb.g ? lead.g : lead.b) + 6.0 * shift.x;
    float saturation = clamp(chroma / max(value, 1e-5) + shift.y, 0.0, 1.0);
    vec3 hue = clamp(abs(mod(sixths + vec3(0.0, 4.0, 2.0), 6.0) - 3.0) - 1.0, 0.0, 1.0);
    return min(mix(vec3(1.0), hue, saturation) * value * shift.z, 1.0);
}
#endif

void main()
{
    pixel = texture(page, texel) * tint;
#ifdef HSV
    pixel = vec4(shifted(pixel.rgb / max(pixel.a, 1e-5)) * wash.rgb, 1.0) * pixel.a * wash.a;
#endif
}
