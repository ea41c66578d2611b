in vec3 color;
out vec4 pixel;

#ifdef GROUND
in vec2 shadowTexel;
uniform sampler2D shadows;
#endif

void main()
{
#ifdef GROUND
    pixel = vec4(color * texture(shadows, shadowTexel).rgb, 1.0);
#else
    pixel = vec4(color, 1.0);
#endif
}
