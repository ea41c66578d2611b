in vec2 texel;
out vec4 pixel;

uniform sampler2D shadows;

void main()
{
    pixel = texture(shadows, texel);
}
