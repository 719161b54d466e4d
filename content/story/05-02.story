# 立入禁止: Halden forbids the walk and says one word too many. Pirra asks the town, under her own name.

flag asked_why asked_past asked_father has_yost has_nico has_fenn has_rook has_marga

save 1 "所長室"
call after_5_1
take mints
set stage = 1
bg chief_day wipe_left
music grave
sound stamp
十一月五日。大干潮の前日に、その紙は貼り出された。
    「沈没船の周囲、立入を禁ず。港務所長」
show halden.sad
halden: 来ると思っていたよ。怒っているね。
pirra.stern: 理由をうかがいに来ました。記録を取ります。
commands until asked_why and asked_past and asked_father
    - 話す
        menu "所長に聞く"
            - 禁止の理由
                halden.normal: 砂がゆるい。潮の戻りも速い。
                    十八年も水に浸かった船だ、床だって抜けている。
                pirra: でも、箱を開けられるのは明日だけです。
                halden.sad: 箱の石ころと、君の命とは、引き換えにできないよ。
                    私はもう、誰の名前もあの丘に増やしたくない。
                set asked_why
            - 防波堤のこと
                hide
                zoom 520 690 190 0.8
                halden.normal: その模型はね、完成した姿なんだ。
                    二十八年前の嵐の晩、これがあれば、と思って作った。
                zoom off 0.5
                show halden.sad
                halden.sad: 妻と息子の乗った船は、港の中で沈んだ。
                    岸壁から、三十メートルのところでね。
                halden: それで町じゅうを回って、積み立てを頼んだ。
                    当時は会計係でね。あの銀の係は、私だった。
                set asked_past
            - 父のこと if asked_why
                pirra.sad: わたしは、アルディスの娘です。
                halden.normal: 知っていたよ。願書を見たときから。目がそっくりだ。
                halden.sad: お父さんの名誉は、私が何とかする。約束する。
                    だから明日は、陸にいておくれ。
                set asked_father
            - back
    - 手帳
    - think
set heard_halden
sound note
note halden_words
meet halden
差し出された飴を、わたしは初めて断った。
    所長の手は、しばらく宙に残っていた。

save 2 "波止場"
set stage = 2
bg quay_day wipe_right
music conversation
sound gulls
show selma
selma: 禁止令は適法です。破れば免職、拾った物は証拠になりません。
    ……ところで、条例は全部で何条あるか、ご存じですか。
pirra: 四十一条です。
selma.smile: ゆうべ全部読みました。第三十八条。遭難者の*全遺族*が
    願い出たとき、弔いのための立入は、これを拒めない。
selma.normal: 付き添いの人数と、持ち物に、定めはありません。以上。
pirra.shock: セルマさん……！
selma: 署名は八家族。それと、生きて戻るための人手。
    海の底の道案内、明かり、時報、秤。日没までに。
music exploring

label streets
save 3 "オストレルの町"
map town until has_yost and has_nico and has_fenn and has_rook and has_marga
    - landing if not has_yost
        bg landing_high
        save 5 "渡し場"
        show yost.shock
        yost: 道案内？　おれが？　……船を岩に乗せた男っすよ。
        choice "なんと頼もう？"
            - 浅瀬に一番詳しいから
                pirra.normal: 湾の底を、足の裏で知っている人が要るんです。
            - 岩の怖さを知っているから
                pirra.normal: あの岩をいちばん怖がっている人に、頼みたいんです。
        yost.stern: ……灰色の泥は、腰まで沈むっす。固いのは*赤いとこ*だけ。
            やります。やらせてください。
        set has_yost
    - cape if not has_nico
        bg cape_day
        save 6 "灯台の岬"
        show orm left
        show nico.smile right
        nico: 明かり？　まかせて。町でいちばん大きいのがあるよ。
        orm.stern: 朝の六時は、まだ子どもの寝とる時間じゃ。
        nico.stern: 八時に寝たら、四時に起きちゃうの！
        orm.smile: ……なら、しかたないのう。わしの目になれ。
        set has_nico
    - weighhouse if not has_fenn
        bg weighhouse_day
        save 7 "計量所"
        show fenn.shock
        fenn: う、海の底？　ぼく、お風呂でも溺れかけるんです。
        pirra: お父さまの「四十」を、確かめられるのは明日だけです。
        fenn.stern: ……携帯用のさお秤、六・四キロ。かつげます。
            父は一時間、戸口で待ちました。ぼ、ぼくは、行きます。
        set has_fenn
    - belfry if not has_rook
        bg belfry_day
        save 8 "鐘つき堂"
        show rook
        rook: ……船へは、行けない。まだ、足が。
        pirra: ここにいてほしいんです。帰る時刻を、鐘で教えてください。
        rook.stern: ……三度、鳴らす。三番鐘が、最後だ。
            聞いたら、何があっても、戻れ。*何が見えても*、だ。
        set has_rook
    - tavern if not has_marga
        bg tavern_day
        save 9 "にしん亭"
        show marga
        marga: 七軒には、あたしが声をかけるよ。夕方、波止場だね。
            ……どうしたんだい。このごろ、目を合わせないじゃないか。
        pirra.sad: （この人が潮見なら、手伝うはずがない。
            そう思いたいだけ、なんだろうか）
        marga.sad: 八軒目をどうするかは、あんたが決めな。
            あたしは、誰にも言っちゃいないからね。
        set has_marga

save 4 "夕暮れの波止場"
set stage = 3
bg quay_crowd
music grave
sound crowd loop
七つの署名は、すぐに集まった。
    見物の人垣が、波止場を埋めている。
"網元の老人": 無駄だよ。八軒目は、あの酔いどれの家だ。
    女房も娘も、夜逃げしたきりじゃないか。
sound off
choice "どうする？"
    - 黙って署名する
        わたしはペンを取り、十八年使わなかった名字を書いた。
    - 名乗ってから署名する
        pirra.stern: 夜逃げではありません。朝の連絡船でした。
            見送りは、ゼロ人でした。
link pirra
show pirra_live.stern left
pirra: アルディスの娘、ピラです。八軒目は、ここにいます。
sound shock
shake 3
music pursuit
questioning 5 3
"網元の老人": ……だましてたのか。わしの署名は返してもらう。
    せがれは、あんたの親父の酒で死んだんだ。
deduce "父が酔っていたという根拠は？"
    - 何人もが見ていた
        pirra: （違う。見た人なんて、ひとりもいなかった）
        call miss
        again
    - 熱のうわごと、ひとつ
        call hit
    - 船から酒瓶が出た
        pirra: （船には、まだ誰も入っていない）
        call miss
        again
pirra: 「船長が、酒を」。続きは「飲ませてくれた」でした。
    凍えた舵取りに、気つけの酒を。本人が証言します。
"網元の老人": だとしても、銀を沈めたことに変わりはない。
    わしらが十年、爪に火をともして貯めた銀だ。
present "銀が船になかった証拠は？"
    - counterfoil
        call hit
    - report
        pirra: （調書の目録は百キロのまま。本当の目方を書いた人がいる）
        call miss
        again
    - else
        "網元の老人": そんな物で、何がわかる。
        call miss
        again
pirra: 先代の計量士さんの字です。箱は、積む前から軽かった。
"網元の老人": あの男が、量りちがえるはずはない……。
    なら、わしは十八年、誰を恨んでたんだ。いまさら、どうしろと。
deduce "この人に何を頼む？"
    - 父に謝ってほしい
        pirra: （それは、わたしの欲しいもの。この人の、ではない）
        call miss
        again
    - わたしを信じてほしい
        "網元の老人": 信じて、また違ったらどうする。もう、たくさんだ。
        call miss
        again
    - 自分の目で見てほしい
        call hit
pirra.sad: 信じなくていいです。前は、紙一枚を信じてこうなりました。
    だから今度は、一緒に来て、見てください。
questioning end
music resolve
老人は長いこと海を見て、それから背を向けた。
    署名は、置いたままだった。
"網元の老人": ……ランプの油を、買って帰らにゃならん。
show selma right
selma: 八家族、確認。願書は受理されました。以上。
港務所の窓に、背の高い影が立っていた。
    わたしが頭を下げると、影も、深く頭を下げた。
fade out

sub rally
    marga: 顔をお上げ。あんたは、何も悪いことしちゃいないよ。
    if progress == 0
        marga: うちの地下で、ルークから聞いたことを言っておやり。
    elif progress == 1
        marga: フェンの親父さんの帳面なら、この町の者は信じるよ。
    else
        marga: この人はね、人の話はもうこりごりなのさ。

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （理由、防波堤、それから父のこと。
            一字一句、書き取っておこう）
    elif stage == 2
        if not has_marga
            pirra: （遺族に声をかけられるのは、にしん亭のマルガさんだけ）
        else
            pirra: （渡し場、灯台、計量所、鐘つき堂。残りを回ろう）
    elif progress == 0
        pirra: （調書の根拠は、ルークさんのひと言だけだった）
    elif progress == 1
        pirra: （百キロのはずの箱を、四十と書いた帳面がある）
    else
        pirra: （聞いた話で十八年苦しんだ人に、また話を信じろとは言えない）
