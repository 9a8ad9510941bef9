// Softens stair-stepped edges by blurring along them, and leaves everything else alone.

uniform vec4 texel; // the size of a pixel, the last pixel
uniform sampler2D picture;

PASSED vec2 uv;

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;

void main() {
    uv = inPosition.xy * 0.5 + 0.5;
    gl_Position = vec4(inPosition, 1.0);
}

#else

out vec4 pixel;

const float LeastContrast = 0.05;
const vec3 Luma = vec3(0.4, 0.45, 0.15);

vec3 at(vec2 offset) {
    return textureLod(picture, uv + offset * texel.xy, 0.0).rgb;
}

float lumaAt(ivec2 place) {
    return dot(texelFetch(picture, clamp(place, ivec2(0), ivec2(texel.zw)), 0).rgb, Luma);
}

void main() {
    ivec2 here = ivec2(uv / texel.xy);
    vec3 color = texelFetch(picture, here, 0).rgb;
    float middle = dot(color, Luma);

    // The slopes within each 2x2 block come free; one more pixel finds the edges between blocks.
    ivec2 outward = (ivec2(gl_FragCoord.xy) & 1) * 2 - 1;
    float contrast = max(fwidth(middle), abs(lumaAt(here + outward) - middle));
    if (contrast > LeastContrast) {
        float a = dot(at(vec2(-0.5, -0.5)), Luma);
        float b = dot(at(vec2(0.5, -0.5)), Luma);
        float c = dot(at(vec2(-0.5, 0.5)), Luma);
        float d = dot(at(vec2(0.5, 0.5)), Luma);
        vec2 along = vec2(c + d - a - b, a + c - b - d);
        float steepest = max(abs(along.x), abs(along.y)) + 1e-4;
        float reach = clamp(0.35 * steepest / (min(abs(along.x), abs(along.y)) + 0.02), 0.5, 1.5);
        along *= reach / steepest;
        color = (color + at(along) + at(-along)) / 3.0;
    }
    pixel = vec4(color, 1.0);
}

#endif
