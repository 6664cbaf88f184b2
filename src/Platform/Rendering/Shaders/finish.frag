#include "depth.glsl"

uniform sampler2D uScene;
uniform sampler2D uBloom;
uniform sampler2D uDefocused;
uniform float uFaintestEdge;
uniform float uBloomIntensity;
uniform vec4 uFocus; // its distance and range; the strength before and behind it
uniform sampler2D uGrade;
uniform vec2 uGrading; // the lookup's levels per channel, and how much of the plain picture stays

in vec2 vUv;

out vec4 fragment;

// Fast approximate anti-aliasing: where the corners of a pixel differ, blur along the edge between them. The nine
// texels round the pixel are read once: they give the corners and, as the blur reaches at most a pixel, both samples
// along the edge, which a software driver would otherwise filter from the texture again.
vec4 smoothed() {
    ivec2 last = textureSize(uScene, 0) - 1;
    ivec2 p = ivec2(vUv * vec2(last + 1));
    vec4 t00 = texelFetch(uScene, clamp(p + ivec2(-1, -1), ivec2(0), last), 0);
    vec4 t10 = texelFetch(uScene, clamp(p + ivec2(0, -1), ivec2(0), last), 0);
    vec4 t20 = texelFetch(uScene, clamp(p + ivec2(1, -1), ivec2(0), last), 0);
    vec4 t01 = texelFetch(uScene, clamp(p + ivec2(-1, 0), ivec2(0), last), 0);
    vec4 here = texelFetch(uScene, p, 0);
    vec4 t21 = texelFetch(uScene, clamp(p + ivec2(1, 0), ivec2(0), last), 0);
    vec4 t02 = texelFetch(uScene, clamp(p + ivec2(-1, 1), ivec2(0), last), 0);
    vec4 t12 = texelFetch(uScene, clamp(p + ivec2(0, 1), ivec2(0), last), 0);
    vec4 t22 = texelFetch(uScene, clamp(p + ivec2(1, 1), ivec2(0), last), 0);
    const vec3 LUMA = vec3(0.3, 0.55, 0.15);
    float l00 = dot(t00.rgb, LUMA), l10 = dot(t10.rgb, LUMA), l20 = dot(t20.rgb, LUMA);
    float l01 = dot(t01.rgb, LUMA), l11 = dot(here.rgb, LUMA), l21 = dot(t21.rgb, LUMA);
    float l02 = dot(t02.rgb, LUMA), l12 = dot(t12.rgb, LUMA), l22 = dot(t22.rgb, LUMA);
    vec4 corners =
        0.25 * vec4(l00 + l10 + l01 + l11, l10 + l20 + l11 + l21, l01 + l11 + l02 + l12, l11 + l21 + l12 + l22);
    vec2 along = vec2(corners.x + corners.y - corners.z - corners.w, corners.y + corners.w - corners.x - corners.z);
    float contrast = length(along);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.12 * contrast + 1e-4), -2.5, 2.5);
    // World canvases clear the alpha: their text is smooth already, and would only blur.
    along *= here.a * 0.45 * smoothstep(0.5 * uFaintestEdge, 1.5 * uFaintestEdge, contrast);
    along = clamp(along, -1.0, 1.0);
    // The mean of the texture filtered at the pixel plus and minus that step: in each direction the weights of the
    // three columns (and rows) are those of the step to either side, halved.
    vec2 ahead = max(along, 0.0), behind = max(-along, 0.0), still = 1.0 - abs(along);
    vec3 wx = vec3(behind.x, still.x, ahead.x), vx = wx.zyx;
    vec3 wy = vec3(behind.y, still.y, ahead.y), vy = wy.zyx;
    mat3 w = 0.5 * (outerProduct(wx, wy) + outerProduct(vx, vy));
    vec4 blurred = w[0][0] * t00 + w[0][1] * t10 + w[0][2] * t20 + w[1][0] * t01 + w[1][1] * here + w[1][2] * t21
        + w[2][0] * t02 + w[2][1] * t12 + w[2][2] * t22;
    return contrast <= 0.5 * uFaintestEdge ? here : blurred;
}

// The lookup is a strip of squares, one for each level of blue; two squares are read and mixed.
vec3 graded(vec3 color) {
    float levels = uGrading.x;
    vec3 scaled = clamp(color, 0.0, 1.0) * (levels - 1.0);
    float lower = floor(scaled.b);
    float upper = min(lower + 1.0, levels - 1.0);
    vec2 inSquare = vec2((scaled.r + 0.5) / (levels * levels), (scaled.g + 0.5) / levels);
    vec3 below = textureLod(uGrade, inSquare + vec2(lower / levels, 0.0), 0.0).rgb;
    vec3 above = textureLod(uGrade, inSquare + vec2(upper / levels, 0.0), 0.0).rgb;
    return mix(below, above, scaled.b - lower);
}

void main() {
#ifdef SMOOTH
    fragment = vec4(smoothed().rgb, 1.0);
#else
    fragment = textureLod(uScene, vUv, 0.0);
#endif
#ifdef DEFOCUS
    float off = (1.0 / nearnessAt(vUv) - uFocus.x) / uFocus.y;
    float blur = clamp(abs(off) - 1.0, 0.0, 1.0) * (off < 0.0 ? uFocus.z : uFocus.w);
    fragment.rgb = mix(fragment.rgb, textureLod(uDefocused, vUv, 0.0).rgb, blur);
#endif
#ifdef BLOOM
    fragment.rgb += textureLod(uBloom, vUv, 0.0).rgb * (0.45 * uBloomIntensity) * (1.0 - fragment.rgb);
#endif
#ifdef GRADE
    fragment.rgb = mix(graded(fragment.rgb), fragment.rgb, uGrading.y);
#endif
}
