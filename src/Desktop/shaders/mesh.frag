#ifdef LIT
in vec3 color;
#else
flat in vec3 color;
#endif
out vec4 pixel;

void main()
{
    pixel = vec4(color, 1.0);
}
